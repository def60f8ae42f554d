namespace Kestrune.Data;

/// <summary>Asks whether an account is played on this device, named by the device code that it stored.</summary>
public struct TDeviceRequest() : IPairBody
{
    public string acc = "";
    public string code = "";
}

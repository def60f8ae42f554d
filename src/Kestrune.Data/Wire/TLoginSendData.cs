namespace Kestrune.Data;

/// <summary>The body of a login; <c>force</c> is set by a device that has no device code yet.</summary>
public struct TLoginSendData()
{
    public string acc = "";
    public string pass = "";
    public string device_code = "";
    public bool force;
}

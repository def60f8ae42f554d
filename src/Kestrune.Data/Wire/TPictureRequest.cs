namespace Kestrune.Data;

/// <summary>The avatar picture that the player chose.</summary>
public struct TPictureRequest : IPairBody
{
    public ushort pic_id;
}

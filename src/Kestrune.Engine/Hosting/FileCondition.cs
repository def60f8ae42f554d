namespace Kestrune.Engine;

/// <summary>How a stored file was found when it was read.</summary>
public enum FileCondition
{
    /// <summary>Whole.</summary>
    Sound,

    /// <summary>Damaged, and rebuilt from the copy kept beside it.</summary>
    RestoredFromCopy,

    /// <summary>Damaged, with no good copy: what could be read was kept, the rest made anew.</summary>
    PartlyRead,

    /// <summary>Damaged past reading, with no good copy.</summary>
    Lost,

    /// <summary>Neither the file nor its copy was there: a first start, unless what it was kept with is there.</summary>
    Missing,
}

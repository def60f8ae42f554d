namespace Kestrune.Check;

/// <summary>Something that the content must hold, in whichever language is loaded, and the name that it uses.</summary>
public sealed record Need(Fault Fault, Func<bool> IsMet, string Name = "")
{
    /// <summary>What is missing is made in the sources beside its kin, where the fault then points.</summary>
    public bool IsMadeBesideKin { get; init; }

    /// <summary>The fault at the file to edit: where the nearest kin of what is missing is made, if anything is.</summary>
    public Fault FaultIn(SourcePlaces places, string sources)
    {
        if (!IsMadeBesideKin || places.KinOf(Name) is not var (kin, origin))
        {
            return Fault;
        }

        var namer = $"{Path.GetRelativePath(sources, Fault.Origin.File)}({Fault.Origin.Line})";
        return new(origin, $"{Fault.Reason[..^1]}, which {namer} names: make it as {kin} is made, here.");
    }
}

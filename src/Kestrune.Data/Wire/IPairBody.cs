namespace Kestrune.Data;

/// <summary>
/// A small body of numbers and texts that the game writes member by member, as its pairs of names and values, rather
/// than through the JSON mapper, whose escapes differ.
/// </summary>
public interface IPairBody;

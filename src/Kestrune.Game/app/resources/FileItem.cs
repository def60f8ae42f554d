namespace Kestrune.Game;

/// <summary>One entry of a list of downloadable files.</summary>
public readonly record struct FileItem(long fileVer, string fileMD5, string filePath);

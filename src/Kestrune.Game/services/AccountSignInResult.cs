namespace Kestrune.Game;

/// <param name="resultString">The user id on success, else a short reason.</param>
public delegate void AccountSignInResult(bool resultBool, string resultString);

namespace Runemarch.LocalServer.Accounts;

/// <summary>The battles fought for a land that is not yet held.</summary>
public readonly record struct StageProgress(int Tries, int Wins);

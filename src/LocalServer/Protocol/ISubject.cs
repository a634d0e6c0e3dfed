namespace Runemarch.LocalServer.Protocol;

/// <summary>One area of the game: its scripts and the timers that it runs. It keeps no state outside the account.</summary>
internal interface ISubject
{
    void Map(ScriptTable scripts);

    /// <summary>Brings the subject's timers up to <see cref="Call.Now"/>, before any script runs. It never refuses.</summary>
    void Settle(Call call)
    {
    }
}

namespace Runemarch.Engine;

/// <summary>Sign-in, achievements and push. They answer through <paramref name="Callbacks"/>, which the game runs once a step.</summary>
public sealed record OutsideServices(IGameService Games, ISocialService Social, IPushService Push, CallbackQueue Callbacks);

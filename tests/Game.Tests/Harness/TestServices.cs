namespace Runemarch.Game.Tests.Harness;

/// <summary>How an outside service meets a call. A stalled call waits for <see cref="TestServices.Resume"/>.</summary>
public enum Answer { Grant, Refuse, Stall }

/// <summary>The desktop's stand-in services, made to refuse, cancel or stall on demand.</summary>
public sealed class TestServices
{
    public const string PlayerName = "Robin";

    private readonly List<Action> stalled = [];
    private CallbackQueue callbacks = new();

    public Answer GameSignIn { get; set; }

    public Answer SocialStart { get; set; }

    /// <summary>Refusing is the player cancelling on the service's own screen.</summary>
    public Answer SocialLogin { get; set; }

    public Answer SocialName { get; set; }

    public Answer PushToken { get; set; }

    public LocalGameService Games { get; private set; } = null!;

    public LocalPushService Push { get; private set; } = null!;

    /// <summary>Tells the game that the social service's own screen hides it, or no longer does.</summary>
    public Action<bool> ShowGame { get; private set; } = _ => { };

    /// <summary>Grants every stalled call after all.</summary>
    public void Resume()
    {
        stalled.ForEach(callbacks.Post);
        stalled.Clear();
    }

    /// <summary>The services of a new run, with the profiles that earlier runs left in the folder.</summary>
    internal OutsideServices Start(string dataFolder, DamagedFiles damaged)
    {
        stalled.Clear();
        callbacks = new CallbackQueue();
        (Games, Push) = (new GameDouble(this, dataFolder, damaged), new PushDouble(this));
        return new OutsideServices(Games, new SocialDouble(this, dataFolder, damaged), Push, callbacks);
    }

    private void Meet(Answer answer, Action grant, Action refuse) => (answer switch
    {
        Answer.Grant => grant,
        Answer.Refuse => () => callbacks.Post(refuse),
        _ => () => stalled.Add(grant),
    })();

    private sealed class GameDouble(TestServices plan, string folder, DamagedFiles damaged)
        : LocalGameService(folder, PlayerName, plan.callbacks, damaged: damaged)
    {
        public override void Authenticate(Action<bool> done) =>
            plan.Meet(plan.GameSignIn, () => base.Authenticate(done), () => done(false));
    }

    private sealed class SocialDouble(TestServices plan, string folder, DamagedFiles damaged)
        : LocalSocialService(folder, PlayerName, plan.callbacks, damaged: damaged)
    {
        public override void Init(Action done, Action<bool> gameShown)
        {
            plan.ShowGame = gameShown;
            plan.Meet(plan.SocialStart, () => base.Init(done, gameShown), done);
        }

        public override void LogIn(IReadOnlyList<string> readPermissions, Action done) =>
            plan.Meet(plan.SocialLogin, () => base.LogIn(readPermissions, done), done);

        public override void Get(string query, Action<GraphResult> done) =>
            plan.Meet(plan.SocialName, () => base.Get(query, done), () => done(new GraphResult("Refused", "")));
    }

    private sealed class PushDouble(TestServices plan) : LocalPushService(plan.callbacks)
    {
        public override event Action<string> TokenReceived
        {
            add => plan.Meet(plan.PushToken, () => base.TokenReceived += value, () => { });
            remove => base.TokenReceived -= value;
        }
    }
}

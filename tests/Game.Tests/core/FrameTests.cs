/*
 * Checks what the shared scene frame does around a request: blocking input, hiding unfinished
 * views, and turning refusals and bad replies into messages. Most tests run in Probe, a minimal
 * scene whose button sends one request and stores the version from the reply. The wire can hold a
 * reply back, refuse it or replace it, so the time between sending and answering can be looked at.
 */
using System.Net;
using System.Reflection;

namespace Runemarch.Game.Tests.core;

public sealed class FrameTests : IDisposable
{
    /// <summary>
    /// The number that begins the script name in Probe.Send; the wire finds the request to refuse
    /// or replace by it.
    /// </summary>
    private const string Check = "0100";

    private readonly Journey game = Journey.Idle();
    private readonly Probe probe = new();

    /// <summary>
    /// Field initializers run before this body, so the game and the probe exist when the scene is
    /// entered.
    /// </summary>
    public FrameTests() => game.Enter("probe", probe);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_request_blocks_the_pointer_and_the_back_key_until_its_reply()
    {
        // Replies are held from here until Release, which keeps the request open while input is
        // tried.
        game.Wire.Hold();
        game.Tap("Send").See("PanelNetLoading").Back().Wait(1).Shot("kit-net-loading");
        Assert.False(game.CanTap("Send"));

        game.Wire.Release();
        game.Settle().SeeNo("PanelNetLoading");
        Assert.Equal((1000, Game.sample.SCENE_STATE.MAIN), (probe.Version, probe.nowState));
    }

    [Fact]
    public void The_picture_stands_still_for_a_reply_but_only_for_a_moment()
    {
        game.Wire.Hold();
        // The old picture is frozen right after sending, so a quick reply causes no flicker. By
        // 0.4 seconds it must be let go although the reply is still held.
        Assert.True(game.Tap("Send").Stage.Scene.IsBetweenViews);
        Assert.False(game.Wait(0.4).Stage.Scene.IsBetweenViews);

        game.Wire.Release();
        Assert.False(game.Settle().Stage.Scene.IsBetweenViews);
    }

    [Fact]
    public void A_new_scene_is_hidden_until_its_first_reply()
    {
        game.Wire.Hold();
        game.Enter(Scenes.Book).Wait(1);
        // Still fully opaque after a second, so the curtain waits for the reply and not for a set
        // time. It then has 0.3 seconds to go.
        Assert.Equal(1, game.Node("Curtain").Alpha);

        game.Wire.Release();
        game.Settle().Wait(0.3).SeeNo("Curtain");
    }

    [Fact]
    public void A_double_click_sends_once()
    {
        var point = game.CentreOf("Send");
        // Both clicks are given in one go, before a reply can come, so the first must block the
        // second by itself.
        game.Do(new InputEvent.Down(point), new InputEvent.Up(point), new InputEvent.Down(point), new InputEvent.Up(point));
        Assert.Single(game.Wire.Requests);
    }

    [Fact]
    public void A_refusal_shows_its_message_and_returns()
    {
        game.Wire.Refuse(Check, ENUM_POPUP1.CANTPLAY);
        game.Tap("Send").SeeMessage(ENUM_POPUP1.CANTPLAY).Back().SeeNo("PanelPop1");
        Assert.Equal(Game.sample.SCENE_STATE.MAIN, probe.nowState);
    }

    /// <summary>
    /// In turn: a good body with a failing status, text that is not JSON, a list as the root, an
    /// empty list, a missing field, a word for a number, and half of a surrogate pair, which cannot
    /// be decoded.
    /// </summary>
    [Theory]
    [InlineData("""{"code":{"type":0},"ver":[{"ver":1000}]}""", HttpStatusCode.InternalServerError)]
    [InlineData("<html>", HttpStatusCode.OK)]
    [InlineData("[]", HttpStatusCode.OK)]
    [InlineData("""{"code":{"type":0},"ver":[]}""", HttpStatusCode.OK)]
    [InlineData("""{"code":{"type":"0"},"ver":[{"version":1000}]}""", HttpStatusCode.OK)]
    [InlineData("""{"code":{"type":0},"ver":[{"ver":"new"}]}""", HttpStatusCode.OK)]
    [InlineData("""{"code":{"type":0},"ver":[{"ver":"\ud83d"}]}""", HttpStatusCode.OK)]
    public void A_reply_that_cannot_be_read_is_the_transport_error(string body, HttpStatusCode status)
    {
        game.Wire.Reply(Check, body, status);
        game.Tap("Send").SeeMessage(ENUM_POPUP1.ERROR);
        Assert.Equal(Game.sample.SCENE_STATE.POPUP_ERROR, probe.nowState);
    }

    [Fact]
    public void A_dead_server_is_the_transport_error_and_leads_to_the_title()
    {
        // Sends the request to a local port where no server is expected, so that a real connection
        // fails instead of a scripted one.
        globalScp.netState.dns = "http://127.0.0.1:1/";
        game.Tap("Send").SeeMessage(ENUM_POPUP1.ERROR);

        // Posts the key and steps a single frame, to catch the title while it is still loading.
        game.Stage.Post(new InputEvent.Back());
        game.Step();
        Assert.Equal(Scenes.Title, game.Stage.Loading?.Name);
    }

    [Fact]
    public void Every_scene_has_the_frames_states_from_the_moment_it_is_made()
    {
        // Each scene is met in play too, but a missing state would show there only where the frame reaches for it.
        foreach (var type in typeof(Scenes).Assembly.GetExportedTypes().Where(type => type.GetCustomAttribute<SceneNameAttribute>() is not null))
        {
            Assert.NotNull(Scenes.create(type.GetCustomAttribute<SceneNameAttribute>()!.Name));
        }

        var failure = Assert.Throws<InvalidOperationException>(() => new Stateless());
        Assert.Contains("NETLOADING", failure.Message);
    }

    /// <summary>
    /// Leaves out NETLOADING, and the exception must name it so that the missing state is easy to
    /// find.
    /// </summary>
    private enum BARE { MAIN, SCENELOADING, POPUP_ERROR, POPUP_MSG }

    private sealed class Stateless() : SceneController<BARE>(ENUM_SCENE.TEST, "Test")
    {
        protected override IEnumerable<Node> layout() => [];

        protected override void init()
        {
        }
    }

    private sealed class Probe() : SceneController<Game.sample.SCENE_STATE>(ENUM_SCENE.TEST, "Test")
    {
        public int Version { get; private set; }

        protected override IEnumerable<Node> layout() => [Game.kit.Ui.TextButton("Send", ENUM_UI.START, Send)];

        protected override void init()
        {
        }

        /// <summary>
        /// The version is read only after refused has dealt with an error code. A missing or
        /// unreadable ver comes to light in this callback, so a failure here must also end as the
        /// transport error.
        /// </summary>
        private void Send() => send("0100_title_check", new Form().with("lang", 1).with("market", 0), reply =>
        {
            if (!refused(reply))
            {
                Version = reply.first("ver")["ver"];
            }
        });
    }
}

using System.Net;
using System.Text.Json.Nodes;
using static Runemarch.LocalServer.World.Arithmetic;

namespace Runemarch.Game.Tests.robustness;

internal enum Fault { None, Dropped, ReplyLost, Silence, ServerError, Truncated, KeyMissing, Refused }

/// <summary>
/// A connection that takes its time and, if it is a bad one, now and then fails. Requests wait at the wire
/// until <see cref="Deliver"/> lets them through, so that a seed always gives the same game.
/// </summary>
internal sealed class Line
{
    private const int OneFaultIn = 12;

    private static readonly Fault[] Faults = Enum.GetValues<Fault>()[1..];
    private static readonly ENUM_POPUP1[] Refusals = [ENUM_POPUP1.NOTCMD, ENUM_POPUP1.WRONGINPUT, ENUM_POPUP1.BUYERROR1];

    private readonly Journey game;
    private readonly Random random;
    private readonly bool isBad;
    private Transfer? waiting;
    private DateTimeOffset sentAt, dueAt;

    public Line(Journey game, Random random, bool isBad)
    {
        (this.game, this.random, this.isBad) = (game, random, isBad);
        game.Wire.Hold();
        game.Http.Started += Accept;
    }

    /// <summary>Whether the game has a request out, or a reply that it has yet to read.</summary>
    public bool IsBusy => waiting is not null;

    /// <summary>What befalls the latest request.</summary>
    public Fault Fault { get; private set; }

    public int FaultCount { get; private set; }

    /// <summary>Completes the waiting request if its time has come, and says whether the game's next step will find a reply.</summary>
    public bool Deliver()
    {
        var now = game.Clock.GetUtcNow();
        if (waiting is null || now < dueAt)
        {
            return false;
        }

        if (now - sentAt >= Http.Patience)
        {
            // The client has given up by itself, if only because the window was minimised meanwhile.
            Fault = Fault.Silence;
            waiting.Completion.Wait();
            return true;
        }

        Spoil();
        LetThrough();
        return true;
    }

    /// <summary>The game is about to read the reply, and may answer it with the next request.</summary>
    public void Clear() => waiting = null;

    /// <summary>The program has ended. A request that was out still reaches the server.</summary>
    public void HangUp()
    {
        LetThrough();
        Clear();
    }

    private void Accept(Transfer transfer)
    {
        Assert.False(IsBusy, "A request was sent while another was in flight.");
        Fault = isBad && random.Next(OneFaultIn) == 0 ? random.Pick(Faults) : Fault.None;
        FaultCount += Fault == Fault.None ? 0 : 1;
        (waiting, sentAt) = (transfer, game.Clock.GetUtcNow());
        dueAt = sentAt + (Fault == Fault.Silence ? Http.Patience : TimeSpan.FromSeconds(random.NextDouble() * LongestDelay()));
    }

    private double LongestDelay() => random.Next(20) switch
    {
        0 when isBad => 30,
        < 4 => 0.5,
        _ => 0,
    };

    private void LetThrough()
    {
        game.Wire.Release();
        waiting?.Completion.Wait();
        game.Wire.Hold();
    }

    private void Spoil()
    {
        switch (Fault)
        {
            case Fault.Dropped:
                game.Wire.Drop("");
                break;
            case Fault.ReplyLost:
                game.Wire.Rewrite("", _ => throw new HttpRequestException("The connection was dropped."));
                break;
            case Fault.ServerError:
                game.Wire.Reply("", "<h1>Internal Server Error</h1>", HttpStatusCode.InternalServerError);
                break;
            case Fault.Truncated:
                game.Wire.Rewrite("", json => json[..random.Next(json.Length)]);
                break;
            case Fault.KeyMissing:
                game.Wire.Edit("", RemoveAKey);
                break;
            case Fault.Refused:
                game.Wire.Refuse("", random.Pick(Refusals));
                break;
        }
    }

    /// <summary>Takes out a whole array, or one key of one of its records.</summary>
    private void RemoveAKey(JsonNode reply)
    {
        var holder = reply.AsObject();
        if (holder[random.Next(holder.Count)] is JsonArray { Count: > 0 } rows && random.Next(4) > 0)
        {
            holder = rows[random.Next(rows.Count)]!.AsObject();
        }

        holder.RemoveAt(random.Next(holder.Count));
    }
}

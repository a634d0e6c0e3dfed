namespace Runemarch.Game.core;

public abstract partial class SceneController<TState>
{
    private const int requestId = 100;

    protected virtual void startNetLoading()
    {
        netTimer = 0;
        setState(netLoading);
        panelNetLoading.Open(getText(ENUM_UI.NETWORKING));
    }

    protected virtual void endNetLoading(TState state)
    {
        netTimer = 0;
        panelNetLoading.Active = false;
        setState(state);
    }

    /// <summary>Says that the reply is late. The request goes on, and its reply is handled whenever it comes.</summary>
    protected void networkTimeOut()
    {
        netTimer = 0;
        showError(ENUM_POPUP1.NORESPONSE);
        panelNetLoading.Active = false;
    }

    /// <summary>
    /// Posts a form to a script such as "0500_land". When the reply comes, the scene goes on in the state <paramref name="then"/>
    /// and the handler runs. A failed transfer, or a reply that the handler cannot read, is the transport error instead.
    /// </summary>
    protected void send(string script, Form form, Action<Reply> handler, TState then = default) =>
        sendRaw(script, form, text => handler(Reply.parse(text)), then);

    protected void sendRaw(string script, Form form, Action<string> handler, TState then = default)
    {
        startNetLoading();
        var url = $"{netState.dns}{script}.php";
        Log(url);
        WWWHelper.Instance.OnHttpRequest += receive;
        WWWHelper.Instance.post(requestId, url, form);

        void receive(int id, Transfer www)
        {
            WWWHelper.Instance.OnHttpRequest -= receive;
            endNetLoading(then);
            if ((www.Error ?? readingError(www.Text)) is { } error)
            {
                Log($"[Error] {error}");
                onTransportError();
            }
        }

        string? readingError(string text)
        {
            try
            {
                handler(text);
                return null;
            }
            catch (ReplyException e)
            {
                return e.Message;
            }
        }
    }

    protected virtual void onTransportError() => showError(ENUM_POPUP1.ERROR);

    /// <summary>Shows the message of a reply whose code is not 0, and says whether it did.</summary>
    protected bool refused(Reply reply)
    {
        if (reply.code != 0)
        {
            showMessage(reply.code);
        }

        return reply.code != 0;
    }

    /// <summary>The same for a request that succeeds with a message of its own. Code 0 is then a failure like any other.</summary>
    protected bool refusedUnless(Reply reply, ENUM_POPUP1 success)
    {
        if (!reply.says(success))
        {
            showMessage(reply.code == 0 ? (int)ENUM_POPUP1.ERROR : reply.code);
        }

        return !reply.says(success);
    }

    /// <summary>The same for a reply that the scene cannot do without: the popup leads to the title.</summary>
    protected bool refusedFatally(Reply reply)
    {
        if (reply.code != 0)
        {
            showError(reply.code);
        }

        return reply.code != 0;
    }
}

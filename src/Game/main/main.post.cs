/*
 * Shows the mailbox and collects what is attached to the mails. Opening it requests the list, and
 * requestPost lays out a row for each mail. A click on a row records its index, which updatePost
 * takes and sends as a claim. The reply updates mData, redraws the hub and opens the reward popup.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private static int selectPostIdx;
    private static bool checkPost;

    private float postScrollPos;

    private ScrollView postView => panelPost.Get<ScrollView>("View");

    /// <summary>
    /// The prefix must match the row names given in showPostItem, where mail 12 becomes post_12.
    /// </summary>
    public static void selectPost(string pIdx) => checkObj.relay(pIdx, "post_", ref selectPostIdx, ref checkPost);

    private static void showPostRow(Node row, postData post)
    {
        row.SetText("Top/TextType", post.header);
        row.SetText("Top/TextTime", post.time);
        row.SetText("Text", post.body);
        foreach (var (n, attachment) in post.attachments.Index())
        {
            // Attachments run from right to left, 175 apart: the first at 350, the second at 175,
            // the third at 0.
            var item = row["Attach"].Add(postAttachItem($"attach_{n}").At(350 - 175 * n, 0));
            item.SetText("TextGet", attachment.name);
            item.SetText("TextAmount", attachment.gAmount);
        }

        // The words run from the row's left edge up to the leftmost attachment.
        var right = post.attachments.Length == 0 ? 680f : 272 + 350 - 175 * (post.attachments.Length - 1) - 84 - 32;
        // The text starts 704 left of the row's middle. With two attachments, right is 272 + 350 -
        // 175 - 84 - 32 = 331, which gives a box 1035 wide, centred at -186.5.
        row["Text"].At((right - 704) / 2, -30, right + 704, 128);
    }

    private void clickBtnPost()
    {
        effectPlayer.playButton();
        // A fresh opening starts from this fixed position, while a reload after a claim returns to
        // the one saved in updatePost.
        postScrollPos = 1;
        postView.Content.DestroyChildren();
        postView.Hide("Text");
        netPost();
    }

    private void clickBtnPostClose() => closePanel(panelPost, then: SCENE_STATE.MAIN);

    private void netPost()
    {
        panelPost.Active = true;
        send("0410_main_post", Form.signed().with("lang", (int)storedLanguage()), requestPost);
    }

    private void requestPost(Reply reply)
    {
        if (refused(reply))
        {
            // netPost opens the panel before the reply is in, so a refusal has to hide it again.
            panelPost.Active = false;
            return;
        }

        var mPost = reply.all("post", postData.read);
        setState(SCENE_STATE.POST);
        showPostItem(mPost);
    }

    private void showPostItem(postData[] mPost)
    {
        postView.Lay(postItem(), mPost, post => $"post_{post.index}", showPostRow, scroll: postScrollPos);
        postView.Show("Text", mPost.Length == 0);
    }

    private void updatePost()
    {
        if (checkObj.take(ref checkPost))
        {
            effectPlayer.playButton();
            postScrollPos = postView.Value;
            netPostGet(selectPostIdx);
        }
    }

    private void netPostGet(int pIdx) =>
        send("0411_main_post_receive", Form.signed().with("pIdx", pIdx), requestPostGet, then: SCENE_STATE.POST);

    private void requestPostGet(Reply reply)
    {
        if (refused(reply))
        {
            return;
        }

        var data = reply.first("data");
        (var gPost, mData) = (postAttachment.readAll(data), mData with { wealth = Wealth.read(data), post = data["post"] });
        showMain();
        showPopUpPost(gPost);
    }

    private void showPopUpPost(postAttachment[] gPost)
    {
        setState(SCENE_STATE.POST_GET);
        if (gPost.Length == 0)
        {
            // With nothing to list, this takes the same path as a player confirming the popup, so
            // the hub does not stay in POST_GET with no popup to close.
            clickPop1();
        }
        else
        {
            panelPop1.Open(getText(ENUM_UI.GETOK), postAttachment.describe(gPost));
        }
    }
}

/*
 * Turns the rows of this scene's replies into the records that the screens draw from. takeDraft,
 * takeOffer and the handlers of avatar changes call these readers; the string keys are the
 * server's and must stay as they are, whatever the fields are called.
 */
namespace Runemarch.Game.make;

// This scene's replies have keys of their own, and fewer of them.
public sealed partial class make
{
    private static void readBase(Reply reply) => Story.readProgress(reply.first("base"), "uName");

    /// <summary>
    /// The key "int" fills wis. selImg is not read from the row, so callers that want it set add it
    /// by a with expression.
    /// </summary>
    private static stf.hero readHero(ReplyRow row) => new()
    {
        idx = row["idx"],
        job = (JOB)row["job"],
        hIdx = row["hIdx"],
        grade = row["grade"],
        gName = row["gName"],
        name = row["name"],
        img1 = row.text("img1"),
        img2 = row.text("img2"),
        px1 = row["px1"],
        py1 = row["py1"],
        px2 = row["px2"],
        py2 = row["py2"],
        tIdx = row["tIdx"],
        tName = row["tName"],
        str = row["str"],
        dex = row["dex"],
        wis = row["int"],
        cha = row["cha"],
        luk = row["luk"],
    };

    /// <summary>
    /// The skill's idx comes from "index", unlike a hero's, which comes from "idx"; stateTime comes
    /// from "timeLeft".
    /// </summary>
    private static stf.skill[] readSkills(Reply reply) => reply.all("skill", row => new stf.skill
    {
        idx = row["index"],
        uHeroIdx = row["uHeroIdx"],
        skIdx = row["skIdx"],
        nowLv = row["nowLv"],
        maxLv = row["maxLv"],
        state = row["state"],
        stateTime = row["timeLeft"],
        type = row["type"],
        name = row["name"],
        explain = row["explain"],
        image = row.text("image"),
        val1 = row["val1"],
        val2 = row["val2"],
        val3 = row["val3"],
    });

    private static stf.trait[] readTraits(Reply reply) => reply.all("trait", row => new stf.trait
    {
        idx = row["index"],
        uHeroIdx = row["uHeroIdx"],
        tIdx = row["tIdx"],
        name = row["name"],
        explain = row["explain"],
        val = row["val"],
    });

    /// <summary>An appearance that the avatar can take.</summary>
    private sealed record avatar(int hIdx, JOB job, int name, string image)
    {
        /// <summary>
        /// The picture's key is "img" here, where a hero's row has "img1" and "img2".
        /// </summary>
        public static avatar read(ReplyRow row) => new(row["hIdx"], (JOB)row["job"], row["name"], row.text("img"));
    }
}

namespace Runemarch.Game.book;

public enum BOOK_TYPE { HERO = 0, SKIN = 3 }

public sealed partial class book
{
    private heroStr[] heroData = [];
    private stf.skin[] skinData = [];
    private bookStr[] bookData = [];

    private static heroStr[] sortAscHeroIdx(heroStr[] heroes) => [.. heroes.OrderBy(hero => hero.idx)];

    private void netBook() => send("1100_book", Form.signed(), requestBook);

    private void requestBook(Reply reply)
    {
        if (refusedFatally(reply))
        {
            return;
        }

        heroData = sortAscHeroIdx(reply.all("hero", heroStr.read));
        skinData = reply.all("skin", stf.skin.read);
        bookData = reply.all("book", row => new bookStr((BOOK_TYPE)row["type"], row["bIdx"]));
        panelMain.Active = true;
        showBookMain();
    }

    private stf.skin? skinOf(heroStr hero, int num) => skinData.FirstOrDefault(skin => skin.hIdx == hero.idx && skin.num == num);

    private bool isCollected(heroStr hero) => bookData.Contains(new bookStr(BOOK_TYPE.HERO, hero.idx));

    private bool isCollected(stf.skin? skin) => skin is not null && bookData.Contains(new bookStr(BOOK_TYPE.SKIN, skin.idx));

    /// <summary>A hero of the catalogue, and how the player is looking at it.</summary>
    private sealed record heroStr(int idx, stf.hero sheet)
    {
        /// <summary>The number of the skin shown.</summary>
        public int nowNum { get; set; }

        /// <summary>0 for the skin's first picture, 1 for its second.</summary>
        public int nowImg { get; set; }

        public static heroStr read(ReplyRow row) => new(row["idx"], new stf.hero
        {
            name = row["name"],
            introduce = row["ex"],
            sex = row["sex"],
            job = (JOB)row["job"],
            grade = row["grade"],
            gName = row["gName"],
            str = row["str"],
            dex = row["dex"],
            wis = row["int"],
            cha = row["cha"],
            luk = row["luk"],
        });

        public (string code, int x, int y) pictureIn(stf.skin? skin) =>
            skin is null ? (noImg, 0, 0)
            : nowImg == 0 || skin.img2 == noImg ? (skin.img1, skin.px1, skin.py1)
            : (skin.img2, skin.px2, skin.py2);
    }

    /// <summary>One thing collected.</summary>
    private readonly record struct bookStr(BOOK_TYPE type, int bIdx);
}

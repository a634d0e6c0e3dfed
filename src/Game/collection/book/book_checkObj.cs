namespace Runemarch.Game.book;

/// <summary>Passes a click on one of the scene's rows to its receiver.</summary>
internal static class book_checkObj
{
    public static void bookGetHero(Node row) => book.getBookHero(row.Name);
}

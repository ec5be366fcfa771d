namespace Dornavel.Game.State;

/// <summary>
/// A noun that a figure counts, with the figure in the form that the count asks for. English says "1 coin" and "2 coins".
/// Arabic names one and two by the noun alone ("عملة واحدة", "عملتان"), takes the plural after 3 to 10 ("5 عملات") and the
/// singular after 11 and more ("30 عملة"), and goes by the last two figures beyond a hundred ("103 عملات", "111 عملة").
/// The Arabic forms are those of a subject, as every message that counts says them.
/// </summary>
public sealed record CountedNoun(string EnglishOne, string EnglishMany, string ArabiOne, string ArabiTwo, string ArabiFew, string ArabiMany)
{
    public string English(long count) => $"{count} {(count == 1 ? EnglishOne : EnglishMany)}";

    public string Arabi(long count) => count switch
    {
        1 => ArabiOne,
        2 => ArabiTwo,
        _ when count % 100 is >= 3 and <= 10 => $"{count} {ArabiFew}",
        _ => $"{count} {ArabiMany}",
    };
}

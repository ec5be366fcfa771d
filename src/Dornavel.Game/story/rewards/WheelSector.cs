namespace Dornavel.Game.Story;

/// <summary>A stretch of the prize wheel, from one angle of the disc up to the next, and what it pays.</summary>
/// <param name="Icon">The key of the resource that it pays, or "empty".</param>
public sealed record WheelSector(float From, float To, string Icon, int Amount, Phrase Text)
{
    public static IReadOnlyList<WheelSector> All { get; } =
    [
        Blank(0, 15.4f, "خالی"),
        Paying(15.4f, 61, "seke", 200),
        Paying(61, 100.7f, "seke", 100),
        Paying(100.7f, 111.4f, "zelvan", 25),
        Blank(111.4f, 171, "پوچ"),
        Paying(171, 251.5f, "seke", 20),
        Blank(251.5f, 290, "پوچ"),
        Paying(290, 315, "zelvan", 5),
        Blank(315, 360, "خالی"),
    ];

    public bool Pays => Amount > 0;

    public bool PaysCoins => Icon == "seke";

    public static WheelSector At(float angle) => All.LastOrDefault(sector => angle >= sector.From, All[0]);

    private static WheelSector Paying(float from, float to, string resource, int amount) =>
        new(from, to, resource, amount, new($"+{amount}", $"+{amount}", $"+{amount}"));

    private static WheelSector Blank(float from, float to, string farsi) => new(from, to, "empty", 0, new Phrase(farsi, "Empty", "فارغ"));
}

/*
 * Builds the event panel "iranbanoo" with a card for each entry of marja.Workshops. EventWindow
 * supplies the panel, the blank cards and the prize screen, and Card fills a blank with the
 * picture, marks and number of its kind. One behaviour sits on the panel, and another on each
 * card, which is told its kind.
 */
using Dornavel.Game.Map;
using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>A card for each kind of workshop, with the zelvan that the first of its kind earns.</summary>
internal static class BuildingPrizesPanel
{
    private static readonly Phrase Title = new("جایزه‌های ساخت‌وساز", "Building prizes", "جوائز البناء");

    private static readonly Phrase Greeting = new(
        "هر کدام از این‌ها را که برای اولین بار بسازی، یک جایزه‌ی زلوان پیش من داری.",
        "Build any of these for the first time, and I have a prize of zelvan for you.",
        "ابنِ أيًّا من هذه لأول مرة، ولك عندي جائزة من الزلوان.");

    private static readonly Phrase Thanks = new("ممنون!", "Thanks!", "شكرًا!");

    public static Node Build() => EventWindow
        .Panel("iranbanoo", Title, Greeting, marja.Workshops.Select(Card).InCardGrid(), EventWindow.PrizeScreen("zelvan", Thanks))
        .With(new event_iranbanoo());

    /// <summary>
    /// The kind's Key both names the card and finds its picture. Lock and tick are built into every
    /// card whatever its state, and the number is given no text here.
    /// </summary>
    private static Node Card(WorkshopKind kind) => EventWindow.Card(kind.Key, 138, 156).With(new event_tak_iranbanoo(kind)).Holding(
        Ui.Picture("img", BuildingKinds.PictureOf(kind.Key), 122, 104).At(0, -18),
        Ui.Icon("lock", "lock", 32).At(Edge.TopRight, -22, 22),
        Ui.Icon("tick", "dropok", 64).At(26, -2),
        Ui.Plate("pill", "counter", 128, 32).At(0, 52),
        Ui.Icon("currency", "zelvan", 34).At(-42, 51),
        Ui.Number("txt_zelvan", Styles.Light(21), 114, 28).At(0, 52));
}

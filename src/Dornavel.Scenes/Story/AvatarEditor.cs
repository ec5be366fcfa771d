/*
 * Builds the avatar window as a tree of nodes and attaches the behaviours that answer its presses.
 * Build makes a Page for each gender, a Page makes a Tab and an Items panel for each of its parts,
 * and Items makes a card for each item, with a Lock over those that have a price. Pages and item
 * panels start off. A button and its panel share the end of their names, behind "btn" and "panel",
 * so rename them together. Marked picks a plate's picture from a test of its state.
 */
using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The avatar editor: the preview and the choice of gender on the left, the tabs and their items on the right.</summary>
internal static class AvatarEditor
{
    private const float PreviewX = -344, PageWidth = 660, PageHeight = 484, TabHeight = 84;

    public static Node Build() =>
        Ui.Window("panel_profile", new Phrase("چهره‌ی من", "My avatar", "صورتي الرمزية"), 1040, 596, close: "close").With(new scr_face()).Holding(
                Faces.Niche("face_p", ProfileScene.AvatarGroups(withBust: true)).Scaled(1.1f).At(PreviewX, -52),
                GenderButton(Gender.Mard, new Phrase("مرد", "Man", "رجل")).At(PreviewX - 72, 190),
                GenderButton(Gender.Zan, new Phrase("زن", "Woman", "امرأة")).At(PreviewX + 72, 190))
            .Holding(Gender.Both.Select(Page));

    private static Node GenderButton(Gender gender, Phrase caption) =>
        Choice("btn" + gender.Name, "card", "card_selected", 138, 108).Holding(
            Ui.Group("sample").Holding(Faces.Head(gender)).Scaled(.27f).At(0, -15),
            Ui.Caption("caption", caption, Styles.Dark(19), 110, 26).At(0, 32));

    private static Node Page(Gender gender)
    {
        FacePart[] parts = [.. Wardrobe.InTabOrder(gender)];
        // The tabs share the page's width less 10 at either side, so eight parts get 640 / 8 = 80
        // each.
        float pitch = (PageWidth - 20) / parts.Length;
        return Ui.Group("panel" + gender.Name, PageWidth, PageHeight).At(156, 6).Off()
            .Holding(parts.Select(part => Tab(part, pitch)).InRows(parts.Length, pitch, 0, y: (TabHeight - PageHeight) / 2 + 4))
            .Holding(parts.Select(Items));
    }

    private static Node Tab(FacePart part, float width) => Choice("btn" + part.Name, "tab", "tab_open", width, TabHeight).Holding(
        Ui.Plate("emblem", "card", Wardrobe.CardSize, Wardrobe.CardSize).Scaled(.52f).At(0, -6).Holding(Wardrobe.Emblem(part)),
        Ui.Caption("caption", Wardrobe.CaptionOf(part), Styles.Light(16), width - 12, 24).At(0, 27));

    private static Node Items(FacePart part)
    {
        // A part with few items shows them larger, so that they fill its panel.
        (int columns, float scale) = part.Items switch { <= 8 => (4, 1.7f), 11 or 12 => (4, 1.36f), <= 15 => (5, 1.36f), _ => (7, 1f) };
        // The pitch grows with the scale and must still fit the 660 by 400 panel. Eight items give
        // 91 * 1.7 = 154.7, so four columns take 618.8 and two rows 309.4. At scale 1, seven
        // columns take 637 and four rows 364, so a 29th item would start a row that does not fit.
        float pitch = (Wardrobe.CardSize + 2) * scale;
        Node panel = Ui.Plate("panel" + part.Name, "well", PageWidth, PageHeight - TabHeight).At(0, TabHeight / 2).Off();
        foreach (Node card in Enumerable.Range(FacePart.FirstItem, part.Items).Select(Card).InRows(columns, pitch, pitch))
            panel.Add(card.Scaled(scale));
        // The locks come after the cards because each copies the size, position and scale of the
        // card it covers, found by its number as a name.
        for (int item = FacePart.FirstItem; item <= part.Items; item++)
        {
            // A null price means a free item, which gets no lock. For hair, items 4 and 6 cost 200
            // and 400, and item 5 is free.
            if (Wardrobe.PriceOf(part, item) is int price)
                panel.Add(Lock($"ghofl_{part.Name}_{item}", price, over: panel[item.ToString()]));
        }
        return panel;

        Node Card(int item)
        {
            // Each card keeps its own choice, looked up when its look is first tested, because the
            // shared avatar is reached through the card's scene. Later tests read just the
            // choice's Item.
            ItemChoice? choice = null;
            return Ui.Plate(item.ToString(), "card", Wardrobe.CardSize, Wardrobe.CardSize).AsButton().With(new select_item_face(part, item))
                .Marked("card", "card_selected", card => (choice ??= card.Scene.Stage.Shared<Avatar>().ChoiceOf(part)).Item == item)
                .Holding(Wardrobe.Sample(part, item));
        }
    }

    /// <summary>It takes every press on its item but leaves the item in view, for the player to see what is for sale.</summary>
    private static Node Lock(string name, int price, Node over) =>
        new Node(name) { Size = over.Size, Position = over.Position, Scale = over.Scale }.AsButton().With(new ghofl_face(price)).Holding(
            Ui.Icon("padlock", "lock", 28).At(Edge.TopRight, -14, 15),
            Ui.Plate("tag", "tag", 78, 23).At(Edge.Bottom, 0, -13).Holding(Ui.Icon("icon", "seke", 22).At(Edge.Left, 10, 0)),
            Ui.Number("txt_fi", Styles.Light(16), 50, 22).At(Edge.Bottom, 9, -13));

    /// <summary>
    /// Chosen here means that the button cannot be pressed, so code that turns the button off also
    /// gives the plate its chosen look.
    /// </summary>
    private static Node Choice(string name, string look, string chosenLook, float width, float height) =>
        Ui.Plate(name, look, width, height).With(new Button { Greys = false }).Marked(look, chosenLook, plate => !plate.Button.Interactable);

    /// <summary>Gives a plate another look for as long as it is the chosen one.</summary>
    private static Node Marked(this Node plate, string look, string chosenLook, Func<Node, bool> isChosen) =>
        plate.Dressed(isChosen, (node, chosen) => node.Image.Picture = "sprite/ui/" + (chosen ? chosenLook : look));
}

using Dornavel.Game.Map;
using Dornavel.Game.Production;
using Dornavel.Tests.Production;

namespace Dornavel.Tests.Shell;

/// <summary>
/// A player who chose English or Arabic reads no Persian, and reads each word spelt the one way the game writes it: every
/// panel that a tap opens, every button in it and every message that those taps bring up are read, from the comic on, in a
/// poor village, a rich one and one whose stores are full, and so is what the family says at every level.
/// </summary>
public sealed class WordingTests
{
    private const int Level = 20;

    /// <summary>What the player has: nothing, plenty, or more than the stores hold.</summary>
    private enum Wealth { Poor, Rich, Full }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Arabi)]
    public void NoPersianShowsOutsidePeoplesNamesAndEachWordIsSpeltOneWay(string language)
    {
        var reader = new Reader(language);
        Introduction(reader, new Pilot().Start().Set("zaban_save", language).Start());
        foreach (Wealth wealth in Enum.GetValues<Wealth>())
            Explore(reader, Village(language, wealth), wealth);
        Family(reader, Tests.Village.Player(1, language).Start());

        string[] faults = [.. reader.Faults.Select(fault => fault.ToString()).Order()];
        Assert.True(faults.Length == 0, $"{faults.Length} texts are not in {language} as the game writes it:\n" + string.Join('\n', faults));
    }

    /// <summary>
    /// Wherever a workshop's card names what a product needs, it calls that input by the name on the input's own card, as the
    /// stores, the bazaar and the customers do.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Arabi)]
    public void An_input_goes_by_its_own_name_on_the_card_of_what_is_made_from_it(string language)
    {
        Workshop[] labelling = [.. Workshops.All.Where(workshop => workshop.Recipes.Any(recipe => recipe.Inputs.Any(input => input.Label is not null)))];
        Pilot pilot = Tests.Village.Player(60, language);
        for (int i = 0; i < labelling.Length; i++)
            pilot.Owning(labelling[i].Kind, -6 + 4 * i, -6);
        pilot.Start();
        List<string> faults = [];
        foreach (Workshop workshop in labelling)
        {
            string panel = "Canvas/panel_play_" + workshop.Kind;
            pilot.Tap(workshop.Kind + "_1");
            foreach (Recipe recipe in workshop.Recipes)
            {
                pilot.PressAndSlideOff($"{panel}/**/{recipe.Product.Key}");
                for (int slot = 0; slot < recipe.Inputs.Count; slot++)
                {
                    string shown = pilot.TextOf($"{panel}/**/txtbazr{(slot == 0 ? "" : slot)}");
                    Phrase own = ProductNames.Of(recipe.Inputs[slot].Key);
                    string name = language == Language.English ? own.English : own.Arabi;
                    if (!shown.Contains(name))
                        faults.Add($"{recipe.Product.Key}: \"{shown}\" for {recipe.Inputs[slot].Key}, called \"{name}\" on its own card");
                }
            }
            pilot.Tap(panel + "/btn_cancell");
        }
        Assert.Empty(faults);
    }

    /// <summary>A figure before a counted noun takes the form that the count asks for, in English and in Arabic.</summary>
    [Theory]
    [InlineData(1, "1 coin", "عملة واحدة", "بذرة واحدة")]
    [InlineData(2, "2 coins", "عملتان", "بذرتان")]
    [InlineData(3, "3 coins", "3 عملات", "3 بذور")]
    [InlineData(10, "10 coins", "10 عملات", "10 بذور")]
    [InlineData(11, "11 coins", "11 عملة", "11 بذرة")]
    [InlineData(100, "100 coins", "100 عملة", "100 بذرة")]
    [InlineData(103, "103 coins", "103 عملات", "103 بذور")]
    [InlineData(111, "111 coins", "111 عملة", "111 بذرة")]
    [InlineData(0, "0 coins", "0 عملة", "0 بذرة")]
    public void A_count_takes_the_form_of_its_figure(long count, string english, string coins, string seeds) =>
        Assert.Equal((english, coins, seeds), (Words.Coins.English(count), Words.Coins.Arabi(count), Words.Seeds.Arabi(count)));

    /// <summary>A sale slot that a player empties counts its coins in the message as the count asks.</summary>
    [Theory]
    [InlineData(2, "أُضيفت عملتان")]
    [InlineData(5, "أُضيفت 5 عملات")]
    [InlineData(30, "أُضيفت 30 عملة")]
    public void The_coins_of_a_sale_are_counted_in_the_form_of_their_figure(int coins, string message)
    {
        Pilot pilot = Tests.Village.Player(language: Language.Arabi).Set("slot_foroosh_1_mahsool", "mast").Set("slot_foroosh_1_tedad", 1)
            .Set("slot_foroosh_1_seke", coins).SetTime("slot_foroosh_1_t_foroosh", -1).Start().Tap("bazarche_1");
        Assert.Equal(message, pilot.Tap("Canvas/panel_foroosh/panelasli/slot_foroosh_1").Message());
    }

    /// <summary>The road of a new player who chose the language at once: the comic, the name, the help pages and the first field.</summary>
    private static void Introduction(Reader reader, Pilot pilot)
    {
        void Tap(string path)
        {
            pilot.Tap(path);
            reader.Read(pilot, "intro");
        }

        for (int page = 1; page <= 6; page++)
            Tap("Canvas/panel_comic/btn_next");
        pilot.Type("Sara");
        Tap("Canvas/panel_name/ok");
        // A help page writes itself out letter by letter once it is on show, and is read when it is whole.
        for (int page = 1; page <= 6; page++)
        {
            pilot.Wait(25);
            reader.Read(pilot, "intro");
            Tap("Canvas/panel_help/btn_next");
        }
        pilot.Wait(25);
        reader.Read(pilot, "intro");
        Tap("Canvas/panel_help/panel_help_7/btn_menu");
        foreach (string path in (string[])["Canvas/Panel_menu/panel_mashaghel/zaminzera", "Canvas/panel_select_obj/play",
            "Canvas/panel_play_zaminzera/panel_ehdas/btn_tamam", "Canvas/panel_play_zaminzera/pnl_button/gandom_img/gandom"])
            Tap(path);
        pilot.Wait(5);
        reader.Read(pilot, "intro");
    }

    /// <summary>A player of some level who owns one building of every kind with a panel, a house and its villager, and, unless poor, finished orders.</summary>
    private static Pilot Village(string language, Wealth wealth)
    {
        bool rich = wealth != Wealth.Poor;
        // A house, from which the villager walks out with an offer.
        Pilot pilot = Tests.Village.Player(Level, language).Seed(3).Set("t_man", 1).Owning("home1");
        string[] kinds = [.. BuildingKinds.All.Where(kind => BuildingKinds.TakesOrders(kind))];
        for (int i = 0; i < kinds.Length; i++)
        {
            pilot.Owning(kinds[i], -6 + 3 * (i % 5), -6 + 3 * (i / 5));
            if (rich)
                pilot.SetTime($"t_p_{kinds[i]}_1", -60).Set($"noe_m_{kinds[i]}_1", Dornavel.Game.Production.Workshops.All.Single(workshop => workshop.Kind == kinds[i]).Recipes[0].Product.Key);
        }
        if (rich)
        {
            int plenty = wealth == Wealth.Full ? 1_000_000 : 3;
            pilot.Set("seke_save", 30 * plenty).Set("zelvan_save", 5_000).Set("choob_save", plenty).Set("sang_save", plenty);
            foreach (Item product in marja.list_name_mahsool)
                pilot.Stocked(product.Key, plenty);
        }
        if (wealth == Wealth.Full)
            pilot.Set("iman_save", 100).Set("amniat_save", 100).Set("shadi_save", 100);
        return pilot.Start();
    }

    /// <summary>
    /// Opens each panel in turn and presses every button that shows in it, in two rounds: the second goes backwards, so that
    /// a panel's first card is chosen before its action buttons are pressed.
    /// </summary>
    private static void Explore(Reader reader, Pilot pilot, Wealth wealth)
    {
        Node[] panels = [.. pilot.Scene.Canvas.Children.Where(node => !node.IsShown)];
        // The buttons on the screen's edges, and those on the bars at its top, such as the zelvan shop's.
        List<string> openers = [.. pilot.Scene.Canvas.Children.Where(node => node.IsShown && node.TryGet<Button>() is not null).Select(node => node.Path),
            .. Buttons(pilot.Scene.Canvas["Panel_static_ui"]),
            .. BuildingKinds.All.Where(kind => pilot.Find(kind + "_1") is not null).SelectMany(kind => (string[])[kind + "_1/collect", kind + "_1"]),
            "man_1/tajob", "man_1/tajob", "man_1/tajob", "moshtari_1", "skele", "gray_1", "1"];
        foreach (string opener in openers)
        {
            string where = opener.Split('/')[0] == "Canvas" ? opener.Split('/')[1] : opener.Split('/')[0];
            // A villager's bubble comes and goes.
            bool Open()
            {
                for (int step = 0; step < 120 * Stage.StepsPerSecond && !pilot.IsShown(opener); step++)
                    pilot.Step();
                // A reward on the way must not make a poor player rich.
                if (wealth == Wealth.Poor)
                    pilot.Set("seke_save", 0).Set("zelvan_save", 0);
                return TryTap(pilot, opener);
            }

            if (!Open())
                continue;
            reader.Read(pilot, where);
            Node[] opened = [.. panels.Where(panel => panel.IsShown)];
            for (int round = 0; round < 2; round++)
            {
                HashSet<string> pressed = [];
                while ((round == 0 ? opened.SelectMany(Buttons) : opened.SelectMany(Buttons).Reverse()).FirstOrDefault(button => !pressed.Contains(button)) is { } button)
                {
                    pressed.Add(button);
                    TryTap(pilot, button);
                    reader.Read(pilot, where);
                    if (!opened.Any(panel => panel.IsShown) && Open())
                        reader.Read(pilot, where);
                }
            }
            foreach (Node panel in panels.Where(panel => panel.IsShown && panel.Name != "panel_error"))
                panel.Hide();
            pilot.Stage.Shared<MapLocks>().SetSelected(false);
            pilot.Wait(.5);
        }
    }

    /// <summary>The dialogue box at each level that has words of its own, and at the one after them.</summary>
    private static void Family(Reader reader, Pilot pilot)
    {
        for (int level = 1; level <= 9; level++)
        {
            pilot.Set("2mizan_biglev_save", level).Tap("Canvas/btn_dialog", thenWait: 1);
            reader.Read(pilot, $"family at level {level}");
            pilot.Tap("Canvas/panel_dialogbox/btn_ok");
        }
    }

    /// <summary>The buttons on show in a panel, but those that change the language, which opens the village again.</summary>
    private static IEnumerable<string> Buttons(Node panel) => panel.Descendants()
        .Where(node => node.IsShown && node.TryGet<Button>() is not null && !node.Path.Contains("Panel_zaban/"))
        .Select(node => node.Path);

    private static bool TryTap(Pilot pilot, string path)
    {
        try
        {
            pilot.Tap(path);
            return true;
        }
        catch (PilotException)
        {
            return false;
        }
    }

    private sealed record Fault(string Where, string Path, string Text)
    {
        public override string ToString() => $"{Where}: {Path} \"{Text}\"";
    }

    /// <summary>Reads every label on show, and keeps those that are empty where a text is due, hold Persian or spell a word another way.</summary>
    private sealed class Reader(string language)
    {
        /// <summary>Letters and marks that Arabic does not use.</summary>
        private const string PersianOnly = "پچژگیکۀ\u200c۰۱۲۳۴۵۶۷۸۹";

        /// <summary>Common Persian words written with letters that Arabic shares.</summary>
        private static readonly HashSet<string> PersianWords = ["است", "شد", "شده", "برابر", "بذر", "تعداد", "اضافه", "خرید", "فروش", "هست", "را", "از", "با", "تا", "بجای", "ویا", "آن"];

        /// <summary>People's names as they were rolled or typed, which are never translated.</summary>
        private static readonly HashSet<string> Names = [.. GivenNames.words.Select(name => name.Trim()).Where(name => name != ""), "Ava", "Sara"];

        public HashSet<Fault> Faults { get; } = [];

        public void Read(Pilot pilot, string where)
        {
            foreach (Node node in pilot.Scene.Canvas.Descendants().Concat(pilot.Scene.Map.Descendants()))
            {
                if (!node.IsShown || node.TryGet<Label>() is not { } label)
                    continue;
                string text = label.Text.Trim();
                bool due = node.TryGet<convert_txt>() is not null || node.Name == "txt_error";
                if ((text == "" && due) || (!Names.Contains(text) && (IsPersian(text) || IsSpeltAnotherWay(text))))
                    Faults.Add(new Fault(where, node.Path, label.Text));
            }
        }

        private bool IsPersian(string text) => language == Language.English
            ? text.Any(letter => letter is >= '\u0600' and <= '\u06ff' or >= '\ufb50' and <= '\ufeff')
            : text.Any(PersianOnly.Contains) || text.Split([' ', '\n', '.', '،', ':', '!', '?', '؟']).Any(PersianWords.Contains);

        /// <summary>
        /// A mouse is a finger, so the English says "tap", never "click"; the Arabic writes the tanween of an alif on the letter
        /// before it ("قليلًا"), never after it ("قليلاً").
        /// </summary>
        private bool IsSpeltAnotherWay(string text) => language == Language.English
            ? text.Contains("click", StringComparison.OrdinalIgnoreCase)
            : text.Contains("اً");
    }
}

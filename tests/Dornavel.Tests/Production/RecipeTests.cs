/*
 * Holds the expected numbers of the recipes, grouped by kind of building, and plays each one from
 * its card through to the collected stock. The test takes one kind at a time and runs its recipes
 * one after another in the same building, so a recipe must leave that building idle for the next.
 * Before each round the level, points, food and stock are set to exact values; what is left
 * afterwards can then be compared with the table without allowing for earlier rounds. The table is
 * written out here, apart from the game's own data, so a changed recipe must be changed in both.
 */
namespace Dornavel.Tests.Production;

public class RecipeTests
{
    /// <summary>
    /// Inputs lists the keys of the inputs separated by spaces, and Need is the amount of each one,
    /// not their sum: 6 for "nokhod loobia" means 12 units in all. Empty Inputs stand for an order
    /// that uses nothing and is begun with the start button. Seconds is the length of the order,
    /// and Points is what collecting it earns.
    /// </summary>
    private sealed record Expected(string Product, int Level, string Inputs, int Need, int Seconds, int Yield, int Points);

    private static readonly Dictionary<string, Expected[]> Recipes = new()
    {
        ["zaminzera"] =
        [
            new("gandom", 1, "gandom", 3, 180, 9, 9),
            new("yonje", 3, "yonje", 3, 360, 9, 9),
            new("hendoone", 32, "hendoone", 3, 2700, 9, 9),
            new("panbe", 10, "panbe", 3, 1800, 9, 9),
            new("sibzamini", 13, "sibzamini", 3, 1800, 9, 9),
            new("bademjan", 48, "bademjan", 3, 2700, 9, 9),
            new("tootfarangi", 12, "tootfarangi", 3, 1440, 9, 9),
            new("piaz", 35, "piaz", 3, 2100, 9, 9),
            new("berenj", 27, "berenj", 3, 900, 9, 9),
            new("nokhod", 16, "nokhod", 3, 1080, 9, 9),
            new("loobia", 21, "loobia", 3, 900, 9, 9),
            new("sabzi", 23, "sabzi", 3, 720, 9, 9),
        ],
        ["choobbori"] =
        [
            new("choob", 1, "", 0, 180, 10, 5),
        ],
        ["sangbori"] =
        [
            new("sang", 1, "", 0, 180, 10, 5),
        ],
        ["asiabbadi"] =
        [
            new("ardgandom", 2, "gandom", 9, 540, 1, 10),
            new("ardberenj", 28, "berenj", 9, 1800, 1, 18),
            new("ardloobia", 41, "loobia", 9, 2700, 1, 18),
            new("ardnokhod", 47, "nokhod", 9, 1800, 1, 15),
        ],
        ["baredari"] =
        [
            new("bare", 58, "yonje", 120, 13800, 1, 50),
            new("shirgoos", 4, "yonje", 9, 540, 2, 10),
            new("pashm", 18, "yonje", 20, 1800, 2, 10),
            new("goosht", 30, "yonje", 35, 180, 2, 25),
        ],
        ["nanva"] =
        [
            new("nantaftoon", 5, "ardgandom", 1, 360, 1, 10),
            new("nansangak", 9, "ardgandom", 3, 1260, 1, 10),
            new("nanberenji", 36, "ardberenj", 6, 2700, 1, 15),
        ],
        ["labaniatsaz"] =
        [
            new("mast", 6, "shirgoos", 3, 900, 1, 10),
            new("panir", 29, "shirgav", 12, 5400, 1, 20),
            new("kare", 15, "shirboz", 6, 1260, 1, 15),
            new("doogh", 26, "shirgav", 9, 1800, 1, 15),
            new("roghan", 37, "shirgoos", 15, 3600, 1, 15),
        ],
        ["booghalamoondari"] =
        [
            new("tokhmboogh", 7, "gandom", 9, 1080, 2, 10),
            new("gooshtboogh", 46, "gandom", 55, 10800, 2, 20),
        ],
        ["matbakh"] =
        [
            new("nimroo", 8, "tokhmboogh", 3, 1800, 1, 10),
            new("samboose", 17, "sibzamini", 3, 1800, 1, 20),
            new("ash", 24, "nokhod loobia", 6, 2700, 1, 20),
            new("gheime", 38, "goosht berenj roghan", 2, 3600, 1, 20),
            new("ghormesabzi", 49, "goosht berenj loobia", 2, 5400, 1, 25),
            new("chelomorgh", 56, "gooshtboogh berenj roghan", 2, 7200, 1, 25),
            new("kabab", 45, "goosht berenj roghan", 2, 3600, 1, 25),
            new("kalepache", 53, "kalepachekh", 1, 7200, 1, 35),
        ],
        ["khayati"] =
        [
            new("kolah", 11, "panbe", 9, 3600, 1, 15),
            new("dastkesh", 34, "panbe", 9, 7200, 1, 15),
            new("kot", 20, "panbe", 18, 5400, 1, 20),
        ],
        ["bozdari"] =
        [
            new("shirboz", 14, "yonje", 15, 3600, 2, 15),
            new("shakh", 54, "yonje", 65, 5400, 4, 15),
            new("bozghale", 57, "yonje", 100, 13200, 1, 50),
        ],
        ["bafandegi"] =
        [
            new("gelim", 33, "pashm", 9, 5400, 1, 20),
            new("gelim2", 44, "pashm", 12, 7200, 1, 20),
            new("padari", 52, "pashm", 15, 5400, 1, 20),
            new("parchenakhi", 19, "pashm", 3, 2700, 1, 18),
            new("parchepashmi", 22, "pashm", 6, 7200, 1, 20),
        ],
        ["gavdari"] =
        [
            new("goosale", 59, "yonje", 150, 14400, 1, 50),
            new("shirgav", 25, "yonje", 30, 1260, 2, 15),
            new("postgav", 51, "yonje", 60, 12000, 2, 35),
        ],
        ["ahangari"] =
        [
            new("bill", 31, "seke", 100, 2700, 1, 25),
            new("kolang", 39, "seke", 200, 5400, 1, 25),
            new("nal", 55, "seke", 400, 5400, 1, 20),
            new("chaghoo", 50, "seke", 300, 5400, 1, 30),
        ],
        ["shotormorghdari"] =
        [
            new("gooshtshot", 40, "gandom", 40, 10800, 2, 20),
            new("postshot", 43, "gandom", 50, 10800, 2, 20),
        ],
    };

    /// <summary>
    /// The test cases come from the table's keys, so a kind added there is tested without further
    /// changes.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Recipes.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_recipe_goes_from_its_card_to_the_stock(string kind)
    {
        Pilot pilot = Village.Player().Owning(kind).Start();
        string panel = Works.Panel(kind), bubble = kind + "_1/collect";
        List<string> names = [];
        foreach (Expected recipe in Recipes[kind])
        {
            string[] inputs = recipe.Inputs.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The level is exactly the one required, so a recipe that unlocks later than the table
            // says fails. The product is cleared before the inputs are filled: a crop is its own
            // seed, and the other order would wipe out the 3 seeds.
            pilot.Set("2mizan_biglev_save", recipe.Level).Set("2mizan_lowlev_save", 0).Set("food_save", 0).Set(recipe.Product + "_save", 0);
            foreach (string input in inputs)
                pilot.Set(input + "_save", recipe.Need);
            // Food must match the stock that was just written directly. Coins are not food, so the
            // smithy's recipes count 0 here, while three inputs of 2 count 6.
            pilot.Set("food_save", inputs.Count(input => input != "seke") * recipe.Need);

            pilot.Open(kind);
            Assert.Equal($"{recipe.Level}", pilot.TextOf($"{panel}/**/{recipe.Product}/txttlvl"));
            // No wait after the tap: the panel is still up for its name to be read, and the clock
            // still stands at the start of the order.
            pilot.Tap($"{panel}/**/{recipe.Product}", thenWait: 0);
            names.Add(pilot.TextOf($"{panel}/**/txtname"));
            // The cutters' cards only choose, so their order needs the button as well. For the
            // others the card has already started it.
            if (inputs is [])
                pilot.Tap(panel + "/btn_play", thenWait: 0);

            Assert.Equal((recipe.Product, $"{pilot.Now + recipe.Seconds}"), (pilot.Text($"noe_m_{kind}_1"), pilot.Text($"t_p_{kind}_1")));
            // The stock was exactly the need, so the inputs and the food total must now all be 0;
            // a wrong amount in the recipe would prevent the start or leave a rest.
            Assert.All(inputs.Append("food"), input => Assert.Equal(0, pilot.Int(input + "_save")));
            // Stops about two seconds before the end: 1.1 + 180 - 3 = 178.1 for wheat. By then the
            // panel has closed and the building works, but there must be no bubble yet.
            pilot.Wait(1.1).Skip(recipe.Seconds - 3);
            Assert.False(pilot.IsShown(panel) || pilot.MapIsBlocked() || pilot.IsShown(bubble));
            Assert.Equal("work", pilot[kind + "_1"].Animator.State);

            // Four seconds carry the clock past the end, and the bubble can be collected.
            pilot.Wait(4).Tap(bubble);
            Assert.Equal(recipe.Yield, pilot.Int(recipe.Product + "_save"));
            // Whatever is made from inputs counts as food, even tools and clothes. Wood and stone
            // are made from nothing and do not.
            Assert.Equal(inputs is [] ? 0 : recipe.Yield, pilot.Int("food_save"));
            Assert.Equal(recipe.Points, pilot.Int("2mizan_lowlev_save"));
            Assert.Equal($"+{recipe.Yield} added", pilot.Message());
            Assert.False(pilot.IsShown(bubble));
            // Both values are empty again, which leaves the building free for the next recipe in
            // the loop.
            Assert.Equal(("", ""), (pilot.Text($"noe_m_{kind}_1"), pilot.Text($"t_p_{kind}_1")));
        }
        // Names are gathered over the whole kind, so a card with no name, or two cards showing the
        // same one, fails here.
        Assert.All(names, name => Assert.NotEqual("", name));
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}

using Dornavel.Tests.Map;

namespace Dornavel.Tests.Play;

/// <summary>A player who only presses and waits: collects what is ready, serves customers, keeps every workshop busy and builds.</summary>
internal sealed class Farmer(Pilot pilot)
{
    private const string Order = "Canvas/panel_moshtari";

    /// <summary>Free ground near the first view, where new buildings are moved to until one is green.</summary>
    private static readonly Vector2[] Ground = [.. from y in Enumerable.Range(0, 12) from x in Enumerable.Range(-8, 17)
                                                   select new Vector2(7.98f + x * .84f, -4.5f - y * .6f)];

    public List<string> Diary { get; } = [];

    public int Level => pilot.Int("2mizan_biglev_save");

    public void Collect()
    {
        foreach (Node bubble in pilot.Scene.Map.Descendants().Where(node => node.IsShown && node.Name == "collect").ToArray())
        {
            if (bubble.IsShown)
                pilot.Tap(bubble.Parent!.Name + "/collect", thenWait: 3);
        }
    }

    /// <summary>Sells to each customer who asks for what is in stock beyond what is kept back, and sends the others away.</summary>
    public void Serve(Func<string, int> keptBack)
    {
        for (int number = 1; number <= 12; number++)
        {
            if (!pilot.IsShown($"moshtari_{number}"))
                continue;
            pilot.Tap($"moshtari_{number}", thenWait: .6);
            if (!pilot.IsShown(Order))
                continue;
            string product = Path.GetFileName(pilot[Order + "/mahsool"].Image.Picture!);
            int count = int.Parse(pilot.TextOf(Order + "/txt_mahsool"));
            bool sells = pilot.Int(product + "_save") - keptBack(product) >= count;
            pilot.Tap(Order + (sells ? "/btn_ok" : "/btn_no"), thenWait: 2);
            Diary.Add(sells ? $"sold {count} {product}" : $"refused {count} {product}");
        }
    }

    /// <summary>Starts an order at a building that is built and idle.</summary>
    public void Make(string building, string product)
    {
        string kind = building[..building.LastIndexOf('_')], panel = "Canvas/panel_play_" + kind;
        if (!pilot.IsShown(building) || pilot.Text("t_p_" + building) != "" || pilot.IsShown(building + "/collect"))
            return;
        pilot.Tap(building);
        if (!pilot.IsShown(panel))
            return;
        if (pilot.IsShown(panel + "/panel_ehdas"))
        {
            pilot.Tap(panel + "/btn_cancell");
            return;
        }
        pilot.Tap($"{panel}/**/{product}", thenWait: .5);
        if (kind is "choobbori" or "sangbori")
            pilot.Tap(panel + "/btn_play");
        pilot.Wait(1);
        if (pilot.IsShown(panel))
            pilot.Tap(panel + "/btn_cancell");
        if (pilot.Text("noe_m_" + building) == product)
            Diary.Add($"started {product} at {building}");
    }

    /// <summary>Buys a building from the menu and moves it until it stands on free ground.</summary>
    public bool Build(string kind)
    {
        int before = pilot.Int("t_" + kind);
        pilot.Tap(pilot.Card(kind));
        string building = $"{kind}_{before + 1}";
        if (pilot.IsShown(Builder.Menu))
        {
            Diary.Add($"could not buy {kind}: {pilot.Message()}");
            pilot.Tap(Builder.Menu + "/close");
            return false;
        }
        foreach (Vector2 spot in Ground)
        {
            if (pilot.TintOf(building) == Colour.Green)
                break;
            Vector2 at = pilot[building].Position;
            pilot.Drag(building, spot.X - at.X, spot.Y - at.Y);
        }
        pilot.PutDown();
        Diary.Add($"built {building} at {pilot.SavedPlace(building)}");
        return pilot.Int("t_" + kind) == before + 1;
    }
}

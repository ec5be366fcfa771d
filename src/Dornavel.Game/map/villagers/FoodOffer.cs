namespace Dornavel.Game.Map;

/// <summary>A villager's offer of a reward for a little food. The reward comes as icons, each with a level point beside it.</summary>
public abstract class FoodOffer(string reward, Phrase noRoom) : VillageBehaviour
{
    private const double IconInterval = .1;

    private static readonly Phrase FoodIsScarce = new("غذا کم است", "Food is scarce", "الطعام قليل");

    private int tedad_food, zarib;

    /// <summary>The most of the reward that the player may have once the offer is taken.</summary>
    protected abstract long Limit { get; }

    protected abstract int RollReward();

    protected override void Created()
    {
        OnClick("ok", ok_btn);
        OnClick("cancell", cancell_btn);
    }

    protected override void Shown()
    {
        Write("Text_food", tedad_food = Dice.Roll(1, 2));
        Write("Text_" + reward, zarib = RollReward());
    }

    private void ok_btn()
    {
        if (Resources.Food.Value < tedad_food)
            Refuse(FoodIsScarce);
        else if ((long)Resources[reward].Value + zarib > Limit)
            Refuse(noRoom);
        else
        {
            Resources.Food.Take(tedad_food);
            for (int i = 0; i < zarib; i++)
                After(i * IconInterval, instant_void);
        }
    }

    private void cancell_btn() => ClosePanel();

    private void instant_void()
    {
        Shared<FlyingIcons>().Send("lvl", Input.PointerOnCanvas, worth: 1);
        Shared<FlyingIcons>().Send(reward, Input.PointerOnCanvas, worth: 1);
        ClosePanel();
    }

    private void Refuse(Phrase why)
    {
        Say(why);
        ClosePanel();
    }
}

/// <summary>Food for a few coins, which need a treasury to go to.</summary>
public sealed class p_food_to_seke_scr() : FoodOffer("seke", new Phrase("خزانه پر است", "The coin tank is full", "خزان العملات ممتلئ"))
{
    private const int CoinsPerTreasury = 25;

    protected override long Limit => Storage.RoomByCount("khazane", CoinsPerTreasury);

    protected override int RollReward() => Dice.Roll(2, 4);
}

/// <summary>Food for faith: the fewer the villagers, the more one of them counts.</summary>
public sealed class p_food_to_iman_scr() : FoodOffer("iman", new Phrase("درصد ایمان مردم بالاست", "Faith is enough", "يكفي الإيمان"))
{
    private const int FaithOfTheVillage = 10;

    protected override long Limit => Resources.FullMeter;

    protected override int RollReward() => Math.Max(1, FaithOfTheVillage * Dice.Roll(1, 2) / Math.Max(1, Shared<Villagers>().Count.Value));
}

/*
 * Sends flying icons and checks what they add to the save, where each kind has its own limit and
 * message. The credit is there within a tenth of a second, while the icon itself lives on for a
 * while, so the tests look at the save first and at the icon's removal later.
 */
namespace Dornavel.Tests.Treasury;

public class CollectIconTests
{
    /// <summary>
    /// Goods are refused once the store is at 100, but room is checked before adding, so 5 wood at
    /// 99 gives 104. Faith, security and happiness are cut to 100, even from 250, with a message on
    /// reaching it. An icon without a worth adds nothing.
    /// </summary>
    [Theory]
    [InlineData("seke", 1, 99, 100, null)]
    [InlineData("seke", 1, 100, 100, "The Coin Warehouse is full")]
    [InlineData("choob", 5, 99, 104, null)]
    [InlineData("choob", 1, 100, 100, "The Wood Warehouse is full")]
    [InlineData("sang", 1, 100, 100, "The Stone Warehouse is full")]
    [InlineData("iman", 5, 94, 99, null)]
    [InlineData("iman", 5, 95, 100, "There is enough faith")]
    [InlineData("amniat", 5, 98, 100, "There is enough Security")]
    [InlineData("shadi", 1, 250, 100, "There is enough Happiness")]
    [InlineData("seke", null, 7, 7, null)]
    public void An_icon_credits_its_worth_within_the_limit_of_its_kind(string kind, int? worth, int before, int after, string? message)
    {
        Pilot pilot = Village.Player().Owning("khazane").Start().Set(kind + "_save", before);
        pilot.Stage.Shared<FlyingIcons>().Send(kind, Vector2.Zero, worth);
        Assert.Equal((after, message), (pilot.Wait(.1).Int(kind + "_save"), pilot.Message()));
        Assert.Null(pilot.Wait(2).Find($"Canvas/{kind}_ui"));
    }

    [Fact]
    public void A_food_icon_credits_the_last_product_while_the_store_has_room()
    {
        Pilot pilot = Village.Player().Start();
        int capacity = pilot.Stage.Shared<Storage>().zarfiat_anbarghaza;
        var icons = pilot.Set("food_save", capacity - 1).Set("mast_save", 0).Stage.Shared<FlyingIcons>();
        // The product's name picks the save entry that the icon credits, so it is set before Send.
        // One place is left: the first icon takes it and the second gets the message.
        icons.noemahsool = "mast";
        icons.Send("food", Vector2.Zero, worth: 1);
        icons.Send("food", Vector2.Zero, worth: 1);
        Assert.Equal((1, capacity, "The food pantry is full"), (pilot.Wait(.1).Int("mast_save"), pilot.Int("food_save"), pilot.Message()));
    }
}

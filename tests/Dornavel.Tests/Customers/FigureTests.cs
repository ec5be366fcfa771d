/*
 * Checks how the customers stand, arrive, look, order and react to touch. Each test starts a
 * village at some level and acts through the pilot, mostly with Ask, which taps a customer and
 * reads the order from the panel. An order left open keeps the panel on show, so the loops answer
 * each one with LetWait or Refuse before they tap the next customer.
 */
using static Dornavel.Tests.Customers.Square;

namespace Dornavel.Tests.Customers;

public sealed class FigureTests
{
    [Fact]
    public void CustomersStandApartByTheBazaarWhereNothingCanBeBuiltTheFirstThreeInView()
    {
        Pilot pilot = Village.Player(level: 16).Start();
        Vector2[] feet = [.. Enumerable.Range(1, 12).Select(n => pilot[$"moshtari_{n}"].GlobalPosition)];
        Assert.All(feet[..3], place => Assert.True(pilot.Scene.Camera.View.Contains(place)));
        Assert.All(feet, place => Assert.InRange(Vector2.Distance(place, pilot["bazarche_1"].GlobalPosition), 0, 6));
        Assert.All(feet, place => Assert.All(feet.Where(other => other != place), other => Assert.True(Vector2.Distance(place, other) > .6f)));

        // Collected before the probe is added, so the probe cannot be found overlapping itself.
        Footprint[] taken = [.. pilot.Scene.Map.Descendants().Select(node => node.TryGet<Footprint>()).OfType<Footprint>()];
        Node probe = pilot.Scene.Map.Add(new Node("probe").With(new Footprint(1)));
        Assert.All(feet, place =>
        {
            // Moving the smallest footprint onto the feet and finding it overlapped by one already
            // there shows that the ground is taken.
            probe.Position = place;
            Assert.Contains(taken, probe.Get<Footprint>().Overlaps);
        });
    }

    [Fact]
    public void ThreeMoreCustomersComeAtLevelsSixElevenAndSixteenAndEachCanBeTapped()
    {
        Pilot pilot = Village.Player().Start();

        // The levels lie on both sides of each threshold: 5 and 6, 10 and 11, 15 and 16.
        foreach ((int level, int customers) in ((int, int)[])[(5, 3), (6, 6), (10, 6), (11, 9), (15, 9), (16, 12)])
        {
            pilot.Set("2mizan_biglev_save", level).Wait(10);
            // The shown numbers must run from 1 without a gap, so the right count with the wrong
            // customers fails too.
            Assert.Equal(Enumerable.Range(1, customers), Enumerable.Range(1, 12).Where(n => pilot.IsShown($"moshtari_{n}")));
        }

        for (int n = 1; n <= 12; n++)
        {
            pilot.Ask(n);
            string[] face = pilot.FaceOf($"moshtari_{n}");
            // The panel must show the very pictures worn by the customer on the map, in the same
            // order.
            Assert.Equal(face, pilot.FaceOf(Panel + "/face_moshtari"));
            // Odd numbers wear 12 pictures from "/mard/", even ones 9 from "/zan/".
            Assert.Equal(n % 2 == 1 ? 12 : 9, face.Count(picture => picture.Contains(n % 2 == 1 ? "/mard/" : "/zan/")));
            pilot.Tap(LetWait);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(500, 59)]
    public void OrdersAreForUnlockedProductsAtOnceOrTwiceTheirPrice(int level, int unlocked)
    {
        Pilot pilot = Village.Player(level).Start();
        List<Asked> orders = [];
        for (int i = 0; i < 60; i++)
        {
            // The orders go round customers 1, 2 and 3. Only after the third refusal do ten
            // seconds pass, which lets new customers take the places of all three.
            orders.Add(pilot.Ask(i % 3 + 1));
            pilot.Tap(Refuse, thenWait: i % 3 == 2 ? 10 : 0);
        }

        int[] levels = [.. orders.Select(order => marja.Item(order.Product).lvl).Distinct()];
        Assert.InRange(levels.Max(), 1, unlocked);
        // At levels 1 and 4 each unlocked level must turn up, since both bounds are equal; at 500,
        // sixty orders must cover at least 20 of the 59.
        Assert.InRange(levels.Length, Math.Min(unlocked, 20), unlocked);
        Assert.Equal(Enumerable.Range(1, 8), orders.Select(order => order.Count).Distinct().Order());
        // The price of one piece over its catalogue price: 4 pieces at 3 each, sold for 24, give
        // 24 / 4 / 3 = 2.
        var factors = orders.Select(order => (double)order.Price / order.Count / marja.Item(order.Product).fi);
        Assert.Equal([1.0, 2.0], factors.Distinct().Order());
    }

    [Fact]
    public void AWaitingCustomerKeepsTheOrderAndARefusedOneMakesWayForSomeoneNew()
    {
        Pilot pilot = Village.Player(level: 30).Start();
        (Asked first, string[] face) = (pilot.Ask(), pilot.FaceOf("moshtari_1"));
        Assert.True(pilot.MapIsBlocked());
        Assert.False(pilot.Tap(LetWait).Wait(10).MapIsBlocked());
        // Asked is a record, so product, count, price and name must all be the same.
        Assert.Equal(first, pilot.Ask());
        Assert.Equal(face, pilot.FaceOf("moshtari_1"));

        pilot.Tap(Refuse, thenWait: 0);
        Assert.False(pilot.IsShown("moshtari_1") || pilot.IsShown(Panel) || pilot.MapIsBlocked());
        Assert.NotEqual(first, pilot.Wait(10).Ask());
        Assert.NotEqual(face, pilot.FaceOf("moshtari_1"));
    }

    [Fact]
    public void ALongPressADragAnOpenPanelOrASelectionKeepsTheOrderClosed()
    {
        Pilot pilot = Village.Player().Start();
        Assert.False(pilot.Hold("moshtari_1", .2).IsShown(Panel));
        Vector2 camera = pilot.Scene.Camera.Position;
        Assert.False(pilot.Drag("moshtari_1", 1, 0).IsShown(Panel));
        // The map follows the finger, so a drag of 1 to the right takes the camera 1 to the left;
        // this shows that the drag was taken as a pan.
        Assert.Equal(camera.X - 1, pilot.Scene.Camera.Position.X, .1);
        Assert.False(pilot.Tap("Canvas/btn_setting").Tap("moshtari_1").IsShown(Panel));

        // The lock is set directly, so the selection alone keeps the order closed once the
        // settings panel is gone.
        pilot.Tap("Canvas/Panel_setting/btn_close").Stage.Shared<MapLocks>().SetSelected(true);
        Assert.False(pilot.Tap("moshtari_1").IsShown(Panel));
    }
}

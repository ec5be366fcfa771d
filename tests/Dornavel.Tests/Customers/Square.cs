namespace Dornavel.Tests.Customers;

/// <summary>An order as the player reads it from the panel.</summary>
internal sealed record Asked(string Product, int Count, int Price, string Name);

/// <summary>What the tests of the customers do and ask again and again.</summary>
internal static class Square
{
    public const string Panel = "Canvas/panel_moshtari";
    public const string Sell = Panel + "/btn_ok", Refuse = Panel + "/btn_no", LetWait = Panel + "/btn_sabr";

    /// <summary>Taps a customer and reads the order.</summary>
    public static Asked Ask(this Pilot pilot, int customer = 1)
    {
        Assert.True(pilot.Tap($"moshtari_{customer}", thenWait: .6).IsShown(Panel));
        return new Asked(Path.GetFileName(pilot[Panel + "/mahsool"].Image.Picture!), int.Parse(pilot.TextOf(Panel + "/txt_mahsool")),
            int.Parse(pilot.TextOf(Panel + "/txt_seke")), pilot.TextOf(Panel + "/name"));
    }

    /// <summary>The pictures of the face parts on show under an object.</summary>
    public static string[] FaceOf(this Pilot pilot, string path) =>
        [.. pilot[path].Descendants().Where(node => node.IsShown && node.TryGet<FaceImage>() is not null)
            .Select(node => node.Image.Picture!)];
}

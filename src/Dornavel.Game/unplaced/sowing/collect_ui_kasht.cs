namespace Dornavel.Game.Unplaced;

/// <summary>A harvest icon that flies ever faster to the list button, and counts one of its product if the barn has room.</summary>
/// <param name="sprite_anbar">The name of the barn's picture, which tells how much it holds.</param>
public sealed class collect_ui_kasht(string sprite_anbar) : VillageBehaviour
{
    private const float IconScale = .3f, SpeedPerWorldUnit = 12;

    private string product = "";
    private Node bayad_ravad = null!;
    private int speed;

    private int? Capacity => sprite_anbar switch
    {
        "anbar_1" => 50,
        "anbar_2" => 10,
        "anbar_3" => 199,
        "anbar_4" => 300,
        "anbar_5" => 401,
        _ => null,
    };

    protected override void Started()
    {
        if (Shared<Sowing>().sprite_ui_collect is not { } picture)
        {
            Node.Destroy();
            return;
        }
        Node.Image.Picture = picture;
        Node.Scale = new Vector2(IconScale);
        Node.MoveUnder(Canvas);
        product = Buildings.KindOf(Path.GetFileName(picture));
        bayad_ravad = Canvas["btn_list"];
        After(1, void_destroy);
        EachFrame(Fly);
    }

    private void Fly()
    {
        float worldUnit = Scene.Camera.PixelsPerUnit / Scene.InterfaceScale;
        Node.GlobalPosition = Node.GlobalPosition.Towards(bayad_ravad.GlobalPosition, ++speed / SpeedPerWorldUnit * worldUnit);
    }

    private void void_destroy()
    {
        DestroyAfter(2);
        (IntKey total, IntKey own) = (Shared<Sowing>().Harvested, Shared<Sowing>().HarvestOf(product));
        if (Capacity is not { } capacity || total.Value >= capacity)
            return;
        own.Add(1);
        total.Add(1);
        foreach (string line in (string[])[$"{total.Value}anbar", $"{own.Value}", product])
            Stage.Machine.Log.Write(line);
    }
}

using Dornavel.Game.Production;

namespace Dornavel.Scenes.Production;

/// <summary>What a producing building has beyond any other: its script and sound, its bubble and, on a field, the plots.</summary>
internal static class BuildingFittings
{
    /// <summary>Depths from the building's own: a hair in front of it, and in front of every building on the map.</summary>
    private const float JustInFront = -.0002f, BeforeAllBuildings = -5;

    /// <summary>A machine can run for hours, so it keeps in the background.</summary>
    private const float MachineVolume = .3f;

    public static void Fit(Node building, Workshop workshop)
    {
        bool isField = workshop == Workshops.Field;
        if (isField)
            building.With(new zamin_kasht()).Holding(Enumerable.Range(0, zamin_kasht.Plots).Select(Plot));
        else
            building.With(SoundOf(workshop), new WorkshopBuilding(workshop));
        building.Add(Bubble(height: isField ? .45f : .7f));
    }

    private static AudioSource SoundOf(Workshop workshop) =>
        workshop.MachineSound is null ? new AudioSource() : new AudioSource { Loops = true, Volume = MachineVolume };

    /// <summary>Three rows of three. Each is younger than the plots behind it, and so is drawn over them.</summary>
    private static Node Plot(int index)
    {
        const float Spacing = .85f;
        (float u, float v) = ((index % 3 - 1) * Spacing, (index / 3 - 1) * Spacing);
        return new Node(zamin_kasht.PlotName(index)) { Position = MapGrid.Step * new Vector2(u - v, -u - v), Depth = JustInFront }
            .With(new Image());
    }

    private static Node Bubble(float height) =>
        new Node("collect") { Position = new Vector2(0, height), Depth = BeforeAllBuildings }
            .With(new Image("sprite/effect/bubble"), new Animator(Motions.Bob(.05f)), new collect_food(), new Unmirrored())
            .Scaled(.9f).TakingPresses().Off()
            .Holding(new Node("icon") { Position = new Vector2(0, .52f), Depth = JustInFront }.With(new Image()).Scaled(.62f));

    /// <summary>Undoes the flip of the building that it is on.</summary>
    private sealed class Unmirrored : Behaviour
    {
        protected override void Shown()
        {
            Face();
            EachFrame(Face);
        }

        private void Face()
        {
            if (Node.Scale.X * Node.Parent!.Scale.X < 0)
                Node.Mirrored();
        }
    }
}

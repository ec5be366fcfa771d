namespace Dornavel.Game.State;

/// <summary>A group of save keys, each spelled once, with the values and acts that belong to them.</summary>
public abstract class VillageState : SharedState
{
    protected Node Canvas => Stage.Scene.Canvas;

    protected IntKey Int(string key) => new(Stage.Store, key);

    protected FloatKey Float(string key) => new(Stage.Store, key);

    protected TextKey Text(string key, int? longest = null) => new(Stage.Store, key, longest);

    protected TimeKey Time(string key) => new(Text(key), Stage.Machine.Clock);
}

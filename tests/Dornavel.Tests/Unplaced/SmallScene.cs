using Dornavel.Scenes.Unplaced;

namespace Dornavel.Tests.Unplaced;

internal static class SmallScene
{
    /// <summary>Launches the small scene with what a test puts on it, and plays its first frame.</summary>
    public static Pilot Showing(this Pilot pilot, Action<Scene>? place = null)
    {
        pilot.Content = UnplacedScene.Create(place ?? (_ => { }));
        return pilot.Launch().Step();
    }

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < .005f, $"expected {expected}, found {actual}");
}

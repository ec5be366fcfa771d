namespace Dornavel.Game.Customers;

/// <summary>The market square, where customers come every ten seconds to the places that the player's level has opened.</summary>
public sealed class view_moshtari : VillageBehaviour
{
    private const int SecondsBetweenArrivals = 10;

    public static string FigureName(int number) => "moshtari_" + number;

    protected override void Started() => Every(SecondsBetweenArrivals, view_void);

    private void view_void()
    {
        int places = Level.Value switch { <= 5 => 3, <= 10 => 6, <= 15 => 9, _ => 12 };
        for (int number = 1; number <= places; number++)
            Node[FigureName(number)].Show();
    }
}

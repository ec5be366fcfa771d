namespace Dornavel.Scenes.Customers;

/// <summary>The customers in the market square and their order panel.</summary>
internal static class CustomersScene
{
    public static void Build(Scene scene)
    {
    }
}

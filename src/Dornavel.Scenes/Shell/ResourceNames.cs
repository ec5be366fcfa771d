/*
 * Holds the shared captions of resources and meters, so that the shop and the status list call
 * them the same.
 */
namespace Dornavel.Scenes.Shell;

/// <summary>What the resources and the meters are called.</summary>
internal static class ResourceNames
{
    public static readonly Phrase Coins = new("سکه", "Coins", "العملات");
    public static readonly Phrase Food = new("غذا", "Food", "الطعام");
    /// <summary>
    /// Wood and stone are products too, so their names come from ProductNames and cannot differ
    /// between the two.
    /// </summary>
    public static readonly Phrase Wood = ProductNames.Of("choob");
    public static readonly Phrase Stone = ProductNames.Of("sang");
    public static readonly Phrase Faith = new("ایمان", "Faith", "الإيمان");
    public static readonly Phrase Happiness = new("شادی", "Happiness", "السعادة");
    public static readonly Phrase Security = new("امنیت", "Security", "الأمن");
}

namespace Dornavel.Game.Customers;

/// <summary>Who a customer is and what they ask for. It lasts as long as the figure stands, and is never saved.</summary>
/// <param name="name_obj">The name of the figure.</param>
/// <param name="mahsool_int">An index into the products, which from level 60 on may lie beyond them.</param>
/// <param name="gheimat_barabar">How many times the usual price the customer pays.</param>
/// <param name="tedad">The count asked for.</param>
/// <param name="name_int">An index into the given names.</param>
public sealed record CustomerOrder(
    string name_obj, int mahsool_int, int gheimat_barabar, int tedad, int name_int, Gender Gender, IReadOnlyDictionary<FacePart, int> Face)
{
    private const int HighestFactor = 2, LargestCount = 8;

    public Item Product => marja.list_name_mahsool[mahsool_int];

    public int Price => Product.fi * gheimat_barabar * tedad;

    public static CustomerOrder Roll(Dice dice, string figure, Gender gender, int level) => new(
        figure,
        dice.Roll(0, Math.Max(1, level) - 1),
        dice.Roll(1, HighestFactor),
        dice.Roll(1, LargestCount),
        dice.Roll(1, GivenNames.words.Count - 1),
        gender,
        gender.Parts.ToDictionary(part => part, part => dice.Roll(FacePart.FirstItem, part.Items)));

    /// <summary>This order, or if its index lies beyond the products, one for any of them.</summary>
    public CustomerOrder ForAKnownProduct(Dice dice) =>
        mahsool_int < marja.list_name_mahsool.Count ? this : this with { mahsool_int = dice.Roll(0, marja.list_name_mahsool.Count - 1) };

    public void Dress(Node face)
    {
        foreach ((FacePart part, int item) in Face)
            FaceImage.Dress(face, part, item);
    }
}

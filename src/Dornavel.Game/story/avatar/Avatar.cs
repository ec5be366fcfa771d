namespace Dornavel.Game.Story;

/// <summary>The player's own face: its gender, the item of each part, and the items that were bought.</summary>
public sealed class Avatar : VillageState
{
    public Gender Gender
    {
        get => Jensiat.Value == 0 ? Gender.Mard : Gender.Zan;
        set => Jensiat.Set(value == Gender.Mard ? 0 : 1);
    }

    private IntKey Jensiat => Int("jensiat_save");

    public ItemChoice ChoiceOf(FacePart part) => new(Text(part.Name + "_save"), part);

    public bool IsBought(string lockName) => Int(lockName).Value == 1;

    public void MarkBought(string lockName) => Int(lockName).Set(1);
}

/// <summary>The item chosen for one part.</summary>
public readonly struct ItemChoice(TextKey key, FacePart part)
{
    public bool IsMade => !key.IsEmpty;

    /// <summary>The first item, unless the save names another that exists.</summary>
    public int Item => int.TryParse(key.Value, out int item) && item >= FacePart.FirstItem && item <= part.Items ? item : FacePart.FirstItem;

    public void Choose(int item) => key.Set(item.ToString());
}

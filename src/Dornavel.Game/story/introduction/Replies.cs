namespace Dornavel.Game.Story;

/// <summary>What the player has answered to the rating prompt and to the family.</summary>
public sealed class Replies : VillageState
{
    public TextKey Rating => Text("nazar");

    public IntKey DialoguesClosed => Int("dialog_save");
}

namespace Dornavel.Game.Map;

/// <summary>A garden bed that sways in the wind. Some begin a second late, so that neighbours are out of step.</summary>
public sealed class anim_item_anim : VillageBehaviour, IPlaysPictureStates
{
    private const string Swaying = "mazraebad";

    public IEnumerable<string> States => [Swaying];

    protected override void Shown() => After(Stage.Decoration.Roll(0, 1), Sway);

    private void Sway() => Animator.Play(Swaying);
}

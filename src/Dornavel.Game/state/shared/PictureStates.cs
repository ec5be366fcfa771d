namespace Dornavel.Game.State;

/// <summary>A behaviour that plays states of the rig of its own object's picture, which that picture must therefore have.</summary>
public interface IPlaysPictureStates
{
    IEnumerable<string> States { get; }
}

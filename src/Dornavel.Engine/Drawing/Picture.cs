namespace Dornavel.Engine;

/// <summary>What the engine knows of a picture. Its plane has y downwards and the pivot at the origin.</summary>
/// <param name="Stretchable">The middle that may be stretched while the margins keep their size.</param>
/// <param name="Rig">How it moves, if it does.</param>
public sealed record Picture(string Path, Box Frame, Box? Stretchable = null, Rig? Rig = null)
{
    /// <summary>Units of a picture to one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    public bool Equals(Picture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}

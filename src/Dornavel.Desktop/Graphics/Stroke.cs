namespace Dornavel.Desktop;

/// <summary>One call of a frame, with the texture that it draws from, which tells apart pictures that come to share a place in an atlas.</summary>
internal readonly struct Stroke(Texture? texture, SdlCall call) : IEquatable<Stroke>
{
    public Texture? Texture { get; } = texture;

    public SdlCall Call { get; } = call;

    public bool Equals(Stroke other) => ReferenceEquals(Texture, other.Texture) && Call.DrawsAs(other.Call);

    public override bool Equals(object? other) => other is Stroke stroke && Equals(stroke);

    public override int GetHashCode() => Call.Hash;
}

namespace Dornavel.Art.Kit;

/// <summary>A group of assets that belong together. The tool finds every family by itself.</summary>
public interface IFamily
{
    IEnumerable<Asset> Assets();
}

/// <summary>Something the game loads, by its path under assets/ without an extension.</summary>
public abstract record Asset(string Path);

public sealed record Picture(string Path, Drawing Drawing) : Asset(Path);

public sealed record MovingPicture(string Path, Rig Rig) : Asset(Path);

/// <summary>A sound, as the bytes of its WAV file.</summary>
public sealed record Clip(string Path, byte[] Wav) : Asset(Path);

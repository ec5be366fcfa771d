using System.Text.RegularExpressions;

namespace Dornavel.Art.Kit;

public sealed partial class Drawing
{
    /// <summary>Like <see cref="Place"/>, but the file holds the other drawing only once, however often it is stamped.</summary>
    public void Stamp(Drawing other, Point origin, double scale = 1, bool flip = false)
    {
        // A stamp is a small part of a large picture, where a tenth of a unit is precision enough.
        string shapes = PathNumber().Replace(other.body.ToString(), number => double.Parse(number.Value).ToString("0.#"));
        string id = Paint.IdOf(shapes);
        definitions.UnionWith(other.definitions);
        definitions.Add($"<g id=\"{id}\">{shapes}</g>");
        using (At(origin, scale, flip: flip))
            body.Append($"<use href=\"#{id}\"/>\n");
    }

    [GeneratedRegex("""(?<= (d|cx|cy|x|y)="[^"]*)(?<![\d.])\d+\.\d\d(?![\d.])""")]
    private static partial Regex PathNumber();
}

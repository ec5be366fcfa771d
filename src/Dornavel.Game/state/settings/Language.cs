namespace Dornavel.Game.State;

/// <summary>One text in the three languages.</summary>
public sealed record Phrase(string Farsi, string English, string Arabi);

/// <summary>The language of the interface.</summary>
public sealed class Language : VillageState
{
    public const string Farsi = "farsi", English = "english", Arabi = "arabi";

    /// <summary>Empty only in a new game.</summary>
    public TextKey Chosen => Text("zaban_save");

    public bool IsKnown => Chosen.Value is Farsi or English or Arabi;

    /// <summary>The phrase in the chosen language; null if the save names none of the three.</summary>
    public string? Pick(Phrase phrase) => Chosen.Value switch
    {
        English => phrase.English,
        Arabi => phrase.Arabi,
        Farsi => phrase.Farsi,
        _ => null,
    };

    /// <summary>The phrase in the chosen language, and in Persian if the save names none of the three.</summary>
    public string Text(Phrase phrase) => Pick(phrase) ?? phrase.Farsi;

    public void Write(Label label, Phrase phrase) => label.Text = Pick(phrase) ?? label.Text;
}

/// <summary>A fixed label, in the player's language.</summary>
public sealed class convert_txt(Phrase phrase) : VillageBehaviour
{
    public Phrase Phrase => phrase;

    protected override void Shown() => Language.Write(Node.Label, phrase);
}

/// <summary>A number, in the font of the player's language.</summary>
public sealed class convert_adad : VillageBehaviour
{
    protected override void Started()
    {
        if (Language.IsKnown)
            Node.Label.Style = Node.Label.Style with { Font = Language.Chosen.Value == Language.English ? Fonts.Sarbaz : Fonts.Adan };
    }
}

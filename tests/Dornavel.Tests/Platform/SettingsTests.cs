using Dornavel.Desktop;

namespace Dornavel.Tests.Platform;

public sealed class SettingsTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheCommandLineOverridesTheFile() => Assert.Equal(
        new Settings("b.db", new Uri("https://time.example"), new Uri("http://127.0.0.1:80"), "market"),
        Read("""{ "save": "a.db", "timeService": "https://time.example", "probe": null }""", "--save b.db --probe http://127.0.0.1:80"));

    [Theory]
    [InlineData("{}", "--fast yes", "unknown option --fast")]
    [InlineData("{}", "--save", "needs a value")]
    [InlineData("{}", "--time-service http://time.example", "must be an https URL")]
    [InlineData("{}", "--probe file:///etc/passwd", "must be an https URL")]
    [InlineData("{}", "--store-scheme a;b", "not a URI scheme")]
    [InlineData("{ oops", "", "cannot read the settings")]
    [InlineData("""{ "probe": 5 }""", "", "cannot read the settings")]
    [InlineData("""{ "colour": "red" }""", "", "unknown setting colour")]
    public void WhatIsWrongIsNamed(string json, string arguments, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FatalException>(() => Read(json, arguments)).Message);

    /// <summary>
    /// A settings.json that is no file, or far larger than any, is named as one that cannot be read: a pipe would keep the
    /// game waiting for a writer, and a huge file would be read whole.
    /// </summary>
    public static TheoryData<string> NotSettings => OperatingSystem.IsLinux()
        ? ["a folder", "a pipe", "a link to a device", "larger than any settings file"]
        : ["a folder", "larger than any settings file"];

    [Theory]
    [MemberData(nameof(NotSettings))]
    public async Task ASettingsFileThatIsNoFileOrTooLargeIsNamedAtOnce(string kind)
    {
        string file = folder["settings.json"];
        if (kind.StartsWith("larger", StringComparison.Ordinal))
            File.WriteAllText(file, """{ "save": "a.db" }""" + new string(' ', 2 << 20));
        else
            NoFile.Make(file, kind);
        Task<FatalException> refusal = Task.Run(() => Assert.Throws<FatalException>(() => Settings.Read(file, [])));

        // A generous bound, which only tells a refusal from a game that waits.
        Assert.True(await Task.WhenAny(refusal, Task.Delay(TimeSpan.FromSeconds(10))) == refusal, "the game waited on its settings");
        Assert.Equal($"cannot read the settings in {file}: it is {(kind == "a link to a device" ? "a device" : kind)}", (await refusal).Message);
    }

    /// <summary>A scheme of letters alone can still run for pages; the line that says its link did not open is cut.</summary>
    [Fact]
    public void ALinkThatNothingOpensIsLoggedCut()
    {
        var log = new Recorder();
        // No program can be handed an argument of ten million letters, so nothing opens this link.
        new StoreLinks(new string('m', 10_000_000), log).OpenInStore("details?id=dornavel");

        Assert.StartsWith("Nothing here opens mmm", Assert.Single(log.Log));
        Assert.InRange(log.Log[0].Length, 0, 3 * LogText.Longest);
    }

    private Settings Read(string json, string arguments)
    {
        File.WriteAllText(folder["settings.json"], json);
        return Settings.Read(folder["settings.json"], arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}

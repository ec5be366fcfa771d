/*
 * Writes saves whose values have wrong types, impossible numbers or enormous texts, then starts
 * the game on each and plays it. The rows go straight into SQLite, past the game's own writing
 * code, and the file is then opened through SqliteSave as usual. Each case opens the panels of
 * several buildings, lets a Wanderer play on, and draws the screen. There is little to assert,
 * since an exception anywhere on the way fails the test.
 */
using Dornavel.Desktop;
using Dornavel.Tests.Platform;
using Microsoft.Data.Sqlite;

namespace Dornavel.Tests.Play;

public sealed class HostileSaveTests : IDisposable
{
    /// <summary>
    /// Puts each case past the comic, the help and the naming, at level 5. These rows are inserted
    /// first, so a case can replace one: 'high' for 2mizan_biglev_save takes the place of the 5.
    /// </summary>
    private const string Past = "('comic_end', 'end'), ('help_end', 'end'), ('name', 'Ava'), ('zaban_save', 'english'), ('2mizan_biglev_save', 5)";

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each case is a name and a list of SQL rows, joined to Past with a comma, so the list has
    /// none at either end. The extremes sit at the edges of number types: 2147483647 is the largest
    /// int, where adding 1 overflows, and 9223372036854775807 the largest long. For the huge texts,
    /// hex(zeroblob(50000)) is 50000 pairs of 00, and replace turns each pair into the given text,
    /// so 'x' gives 50000 letters and 'ب ' 100000 characters.
    /// </summary>
    public static TheoryData<string, string> Saves => new()
    {
        { "wrong kinds", "('seke_save', 'lots'), ('zelvan_save', 2.5), ('zaban_save', 7), ('name', 12), ('2mizan_biglev_save', 'high'), " +
            "('t_home1', 'two'), ('comic_end', 1), ('t_zaminzera', 1.0), ('pos_x_zaminzera_1', 8.0), ('pos_y_zaminzera_1', -12), ('samt_x_zaminzera_1', '1')" },
        { "rubbish times", "('t_zaminzera', 1), ('pos_x_zaminzera_1', 7.98), ('pos_y_zaminzera_1', -12.0), ('samt_x_zaminzera_1', 1.0), " +
            "('t_p_zaminzera_1', 'soon'), ('noe_m_zaminzera_1', 'gandom'), ('tm_eh_zaminzera_1', '-99999999999999999999999'), " +
            "('t_choobbori', 1), ('pos_x_choobbori_1', 2.94), ('pos_y_choobbori_1', -4.5), ('samt_x_choobbori_1', 1.0), ('noe_m_choobbori_1', 'choob'), " +
            "('t_p_choobbori_1', '-9223372036854775808'), ('tm_eh_choobbori_1', '9223372036854775807'), ('time_keshti', '1e30'), " +
            "('dayli', 'yesterday'), ('time_up_save', '99999999999999999999'), ('slot_foroosh_1_mahsool', 'gandom'), ('slot_foroosh_1_t_foroosh', '')" },
        { "unknown product keys", "('t_zaminzera', 1), ('pos_x_zaminzera_1', 7.98), ('pos_y_zaminzera_1', -12.0), ('samt_x_zaminzera_1', 1.0), " +
            "('noe_m_zaminzera_1', 'pizza'), ('t_p_zaminzera_1', '0'), ('tm_eh_zaminzera_1', '0'), ('slot_foroosh_1_mahsool', 'pizza'), " +
            "('slot_foroosh_1_tedad', 3), ('slot_foroosh_1_seke', 50), ('slot_foroosh_1_t_foroosh', '0'), ('name_mahsool_1', 'pizza'), " +
            "('name_mahsool_2', ''), ('eventrovevo', 1), ('pizza_save', 40), ('name_obj_up', 'pizza'), ('efect', 'pizza')" },
        { "negative counts", "('seke_save', -500), ('zelvan_save', -1), ('gandom_save', -9), ('food_save', -3), ('t_zaminzera', -5), " +
            "('jamiat_save', -7), ('2mizan_lowlev_save', -100), ('factor_save', -2), ('slot_foroosh_1_mahsool', 'gandom'), " +
            "('slot_foroosh_1_tedad', -5), ('slot_foroosh_1_seke', -50), ('slot_foroosh_1_t_foroosh', '0'), ('seke_dar_rah', -40), ('dayliint', -3)" },
        { "absurd counts", "('seke_save', 2147483647), ('zelvan_save', 2147483647), ('gandom_save', 2147483647), ('food_save', 2147483647), " +
            "('t_home1', 1000000), ('2mizan_lowlev_save', 2147483647), ('factor_save', 1000000), ('barabar_save', 1000000), " +
            "('seke_dar_rah', 2147483647), ('pending_seke', 2147483647), ('dayliint', 99999), ('eventrovevo', 99999999999), ('jamiat_save', 9e18)" },
        { "the highest level", "('2mizan_biglev_save', 2147483647), ('2mizan_lowlev_save', 2147483647), ('t_zaminzera', 1), " +
            "('pos_x_zaminzera_1', 7.98), ('pos_y_zaminzera_1', -12.0), ('samt_x_zaminzera_1', 1.0), ('gandom_save', 30), ('food_save', 30)" },
        { "a level below the first", "('2mizan_biglev_save', -3), ('2mizan_lowlev_save', 40), ('gandom_save', 30), ('food_save', 30)" },
        { "huge texts", "('name', replace(hex(zeroblob(50000)), '00', 'ب ')), ('zaban_save', replace(hex(zeroblob(50000)), '00', 'x')), " +
            "('t_zaminzera', 1), ('pos_x_zaminzera_1', 7.98), ('pos_y_zaminzera_1', -12.0), ('samt_x_zaminzera_1', 1.0), " +
            "('noe_m_zaminzera_1', replace(hex(zeroblob(50000)), '00', 'g')), ('t_p_zaminzera_1', replace(hex(zeroblob(50000)), '00', '9'))" },
        { "positions that are not numbers", "('t_home1', 3), ('pos_x_home1_1', 'left'), ('pos_y_home1_1', x'00'), ('samt_x_home1_1', 1.0), " +
            "('pos_x_home1_2', 1e308), ('pos_y_home1_2', -1e308), ('samt_x_home1_2', 'flipped'), ('pos_x_home1_3', 9e99), ('samt_x_home1_3', 0.0)" },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_full_of_rubbish_starts_and_plays(string kind, string rows)
    {
        // xUnit makes a new instance of the class for each case, so the folder is fresh and CREATE
        // TABLE meets no earlier table.
        string file = folder["save.db"];
        // Without pooling, leaving this block really closes the file before the game opens it.
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            // The value column has no declared type, so SQLite keeps each value as the kind it was
            // written in: 2.5 a real, 'lots' a text, x'00' a blob.
            connection.Open();
            using var command = new SqliteCommand($"CREATE TABLE store(key TEXT PRIMARY KEY, value); INSERT OR REPLACE INTO store VALUES {Past}, {rows}", connection);
            command.ExecuteNonQuery();
        }

        using SqliteSave save = SqliteSave.Open(file);
        // The length of the case's name serves as the seed, 11 for "wrong kinds", so a failing
        // case plays out the same way when run again.
        var pilot = new Pilot(new AnnouncedSave(save, TextWriter.Null)).Seed(kind.Length);
        // Each building's panel, the bazaar's and the pier's read what the save holds for them.
        foreach (string building in (string[])["zaminzera_1", "choobbori_1", "home1_1", "home1_3", "bazarche_1", "skele"])
        {
            // Starting anew for each building keeps a panel opened by the last one from covering
            // the next. A building that the rubbish keeps off the map, or that cannot be reached,
            // is passed over.
            if (pilot.Start().IsShown(building) && Reachable(pilot, building) is { } point)
                pilot.Touch(PointerAction.Down, point).Touch(PointerAction.Up, point).Wait(3);
        }
        // Presses on from wherever the last building left the game, with the same seed.
        new Wanderer(pilot, kind.Length).Play(400);
        // Drawing lays out every text on show, the player's name among them.
        pilot.Start().Shot(folder["screen.png"]);
        Assert.True(new FileInfo(folder["screen.png"]).Length > 0);
    }

    /// <summary>Where a press reaches a building, unless another stands in front of it, as rubbish positions pile them up.</summary>
    private static Vector2? Reachable(Pilot pilot, string building)
    {
        // Only the pilot's own complaint that a press does not get through becomes null; an
        // exception from the game itself still fails the test.
        try
        {
            return pilot.Reach(building);
        }
        catch (PilotException)
        {
            return null;
        }
    }
}

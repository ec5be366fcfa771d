namespace Dornavel.Game.Unplaced;

/// <summary>What the timed-job panel is told before it is shown.</summary>
public sealed class TimedJobs : VillageState
{
    /// <summary>The building whose job the panel shows.</summary>
    public Node? obj_selected { get; set; }
}

/// <summary>The panel of a timed job: it starts the selected building's job, counts it down, and ends it early for zelvan.</summary>
public sealed class play_object : VillageBehaviour
{
    private const string Finishing = "txt_time", FinishButton = "txt_time/btn_zel_end";

    private static readonly Colour Enough = new(.321f, .382f, .294f);

    /// <summary>The job of each kind of building. Its figures are written on the sub-panel "panel_kind".</summary>
    private static readonly Dictionary<string, Job> Jobs = new()
    {
        ["zaminzera"] = new(timesakht: 10, jamiat: 0, meghdar_collect: 10, Yield: "seke"),
    };

    private Node building = null!, sheet = null!;
    private Job job = null!;

    private Order Order => Buildings.OrderOf(building.Name);

    private long SecondsLeft => Math.Max(0, Order.End.SecondsLeft ?? 0);

    private long zelvan_for_int => Figures.ZelvanToFinish(SecondsLeft);

    private bool niaz_amade => Resources.Population.Value >= job.jamiat;

    private Button Play => sheet["btn_play"].Button;

    protected override void Created()
    {
        OnClick("btn_cancell", cancell_btn);
        OnClick(FinishButton, end_void);
        foreach (string kind in Jobs.Keys)
            OnClick($"panel_{kind}/btn_play", play_btn);
    }

    protected override void Shown()
    {
        if (Shared<TimedJobs>().obj_selected is not { Tag: { } tag } selected || !Jobs.TryGetValue(Buildings.KindOf(tag), out Job? found))
        {
            Node.Hide();
            return;
        }
        Locks.Hold(Node);
        (building, job, sheet) = (selected, found, Node["panel_" + Buildings.KindOf(tag)]);
        sheet.Show();
        Node["elemancollect"].Image.Picture = Figures.IconOf(job.Yield);
        // Until the job has been read, nothing of the last opening may be seen or pressed.
        Play.Interactable = false;
        ShowCountdown(false);
        After(.1, takhir_enable);
    }

    protected override void Hidden()
    {
        sheet?.Hide();
        Cancel(takhir_enable);
        Cancel(update_v);
    }

    private void takhir_enable()
    {
        ShowCountdown(Order.Exists);
        Play.Interactable = !Order.Exists && niaz_amade;
        sheet["txtjamiat"].Label.Text = Figures.OutOf(Resources.Population.Value, job.jamiat);
        sheet["txtjamiat"].Label.Colour = niaz_amade ? Enough : Colour.Red;
        sheet["txttime"].Label.Text = Figures.MinutesAndSeconds(job.timesakht);
        sheet["textcollect"].Label.Text = job.meghdar_collect.ToString();
        Every(1, update_v, first: 1);
        update_v();
    }

    private void ShowCountdown(bool running)
    {
        sheet["txt_time"].SetShown(running);
        Node[Finishing].SetShown(running);
    }

    private void update_v()
    {
        sheet["txt_time"].Label.Text = Figures.MinutesAndSeconds(SecondsLeft);
        Write(FinishButton + "/txt_zelvan", zelvan_for_int);
        if (SecondsLeft == 0)
            Cancel(update_v);
    }

    private void play_btn()
    {
        if (!niaz_amade)
            return;
        Order.End.EndIn(job.timesakht);
        building.OffAndOn();
        Resources.Population.Take(job.jamiat);
        cancell_btn();
    }

    private void end_void()
    {
        if (!Order.Exists || !Resources.Zelvan.TryPay(zelvan_for_int))
            return;
        Order.FinishEarly();
        cancell_btn();
    }

    private void cancell_btn()
    {
        Sounds.Click();
        ClosePanel();
    }

    /// <param name="timesakht">Seconds that it takes.</param>
    /// <param name="jamiat">The population that it needs.</param>
    /// <param name="meghdar_collect">How much of its yield it promises.</param>
    private sealed record Job(int timesakht, int jamiat, int meghdar_collect, string Yield);
}

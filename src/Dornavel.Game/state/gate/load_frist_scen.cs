namespace Dornavel.Game.State;

/// <summary>The waiting screen: it lets the player in, asks them to set the clock, or tries again.</summary>
public sealed class load_frist_scen(get_time check) : VillageBehaviour
{
    private const string Waiting = "اتصال به اینترنت لطفا منتظر بمانید...";
    private const string WrongClock = "تاريخ و ساعت دستگاه شما صحيح نمي باشد.";
    private const string Offline = "دستگاه به اینترنت متصل نمیباشد";

    protected override void Started()
    {
        Tell(Waiting);
        OnClick("exit", Stage.Quit);
        OnClick("retry", Retry);
        Every(.5, Poll, first: 2);
    }

    private void Poll()
    {
        switch (check.time_ok)
        {
            case ClockState.Right:
                Tell(Waiting);
                Stage.LoadScene(SceneNames.Village);
                break;
            case ClockState.Wrong:
                Tell(WrongClock, withChoice: true);
                break;
            case ClockState.Unknown:
                Tell(Offline);
                Retry();
                break;
        }
    }

    private void Retry() => Stage.LoadScene(SceneNames.Gate);

    private void Tell(string text, bool withChoice = false)
    {
        Write("txt_error", text);
        Node["exit"].SetShown(withChoice);
        Node["retry"].SetShown(withChoice);
    }
}

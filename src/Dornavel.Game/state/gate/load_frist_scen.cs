/*
 * Polls the verdict of the gate's clock check and turns it into a scene change or a message. A
 * right clock opens the village, an unknown one reloads this scene, and a wrong one leaves the
 * choice to the exit and retry buttons.
 */
namespace Dornavel.Game.State;

/// <summary>The waiting screen: it lets the player in, asks them to set the clock, or tries again.</summary>
public sealed class load_frist_scen(get_time check) : VillageBehaviour
{
    private static readonly Phrase Waiting =
        new("اتصال به اینترنت لطفا منتظر بمانید...", "Connecting, please wait...", "جارٍ الاتصال، يرجى الانتظار...");

    private static readonly Phrase WrongClock =
        new("تاريخ و ساعت دستگاه شما صحيح نمي باشد.", "Your device's date and time are wrong.", "تاريخ جهازك ووقته غير صحيحين.");

    private static readonly Phrase Offline = new("دستگاه به اینترنت متصل نمیباشد", "This device is offline", "الجهاز غير متصل بالإنترنت");

    protected override void Started()
    {
        Tell(Waiting);
        OnClick("exit", Stage.Quit);
        OnClick("retry", Retry);
        // The check itself starts after one second, so polling from the second one gives it time
        // to answer.
        Every(.5, Poll, first: 2);
    }

    private void Poll()
    {
        // While the check is still running time_ok is null, which matches no case, and the waiting
        // text stays.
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

    /// <summary>
    /// get_time asks once per visit, so only loading the scene again brings a new verdict.
    /// </summary>
    private void Retry() => Stage.LoadScene(SceneNames.Gate);

    /// <summary>A new game has no language yet, and is told in Persian.</summary>
    private void Tell(Phrase text, bool withChoice = false)
    {
        Write("txt_error", Language.Text(text));
        Node["exit"].SetShown(withChoice);
        Node["retry"].SetShown(withChoice);
    }
}

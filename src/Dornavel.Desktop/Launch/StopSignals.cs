using System.Runtime.InteropServices;

namespace Dornavel.Desktop;

/// <summary>
/// Ctrl+C in a terminal, or the system asking the game to stop, ends it as its window's close button does. Should the game
/// still be busy a moment later, laying out a long text or waiting for the disk, it ends at once: every finished step is
/// in the save already. A second signal ends it at once too.
/// </summary>
public sealed class StopSignals : IDisposable
{
    /// <summary>The exit code of a program that a signal ended: 128 and the signal's number.</summary>
    private const int EndedBySignal = 128, Interrupt = 2, Termination = 15;

    private readonly TimeSpan grace;
    private readonly Action<int> endAtOnce;
    private readonly PosixSignalRegistration interrupt, termination;
    private Timer? deadline;
    private volatile bool isAsked;

    public StopSignals(TimeSpan grace, Action<int> endAtOnce)
    {
        (this.grace, this.endAtOnce) = (grace, endAtOnce);
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Hear);
        termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Hear);
    }

    /// <summary>Whether the game has been asked to stop.</summary>
    public bool IsAsked => isAsked;

    public void Hear(PosixSignalContext signal)
    {
        signal.Cancel = !isAsked;
        if (isAsked)
            return;
        int code = EndedBySignal + (signal.Signal == PosixSignal.SIGINT ? Interrupt : Termination);
        // Kept in a field, since a timer that nothing holds may be collected before it fires. It is never cancelled:
        // it also guards the closing of the save and the window.
        deadline = new Timer(_ => endAtOnce(code), null, grace, Timeout.InfiniteTimeSpan);
        isAsked = true;
    }

    public void Dispose()
    {
        interrupt.Dispose();
        termination.Dispose();
    }
}

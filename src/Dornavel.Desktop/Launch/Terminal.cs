using System.Runtime.InteropServices;
using System.Text;

namespace Dornavel.Desktop;

/// <summary>
/// Where the game prints its log and its errors. On Windows the game is a windowed program, so that no console window
/// opens beside it; started from a terminal, it prints there all the same.
/// </summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1, StandardOutput = -11;

    public static void Connect()
    {
        if (!OperatingSystem.IsWindows())
            return;
        // Output that is sent to a file or a pipe already has somewhere to go.
        if (GetStdHandle(StandardOutput) is 0 or -1)
            AttachConsole(ParentProcess);
        // The console's own code page has no Persian or Arabic letters.
        try
        {
            Console.OutputEncoding = new UTF8Encoding(false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is no console to print to.
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>
/// On Linux SDL plays through ALSA's library, which writes an error of its own to the terminal at each step of looking for
/// a sound card that is not there: eight lines before the game's own on a computer without one. They are held back only
/// while SDL opens the device, where they tell nothing that the outcome does not: the device opens, or the game says in
/// a line of its own that there is none, or why it could not be opened (<see cref="HasSoundCard"/>). Once it is open ALSA
/// writes its errors as before. Where ALSA's library is not to be found, as on Windows, nothing changes.
/// </summary>
internal sealed unsafe class AlsaErrors : IDisposable
{
    private readonly SDL_SharedObject* alsa;
    private readonly delegate* unmanaged[Cdecl]<nint, int> setHandler;
    private readonly delegate* unmanaged[Cdecl]<int*, int> nextCard;

    private AlsaErrors()
    {
        alsa = OperatingSystem.IsLinux() ? SDL_LoadObject("libasound.so.2") : null;
        if (alsa is null)
            return;
        setHandler = (delegate* unmanaged[Cdecl]<nint, int>)SDL_LoadFunction(alsa, "snd_lib_error_set_handler");
        nextCard = (delegate* unmanaged[Cdecl]<int*, int>)SDL_LoadFunction(alsa, "snd_card_next");
        if (setHandler is not null)
            setHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore);
    }

    /// <summary>Holds ALSA's errors back until it is disposed.</summary>
    public static AlsaErrors HeldBack() => new();

    /// <summary>Whether ALSA finds a sound card, so that a device that did not open was there and failed; false where there is no ALSA.</summary>
    public bool HasSoundCard()
    {
        int card = -1;
        return nextCard is not null && nextCard(&card) == 0 && card >= 0;
    }

    /// <summary>Gives ALSA back its own way of writing errors.</summary>
    public void Dispose()
    {
        if (alsa is null)
            return;
        if (setHandler is not null)
            setHandler(0);
        SDL_UnloadObject(alsa);
    }

    /// <summary>ALSA's handler also takes the figures of its message after these; a handler that writes nothing needs none of them.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}

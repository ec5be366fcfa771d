using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>Opens app store links with the operating system's own opener.</summary>
public sealed class StoreLinks(string scheme, ILog log) : ILinks
{
    public void OpenInStore(string pathAndQuery)
    {
        string link = $"{scheme}://{pathAndQuery}";
        if (!SDL_OpenURL(link))
            log.Write($"Nothing here opens {LogText.Quoted(link)}: {LogText.Quoted(SDL_GetError() ?? "")}");
    }
}

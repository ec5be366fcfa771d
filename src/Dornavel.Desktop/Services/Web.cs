namespace Dornavel.Desktop;

/// <summary>The time service and the connectivity probe. For either that has no address, this computer answers itself.</summary>
public sealed class Web(Uri? timeService, Uri? probe, TimeProvider clock, TimeSpan? timeout = null) : IWeb, IDisposable
{
    private const int LongestAnswer = 64 * 1024;
    private static readonly TimeSpan Tehran = new(3, 30, 0);

    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = timeout ?? TimeSpan.FromSeconds(5),
        MaxResponseContentBufferSize = LongestAnswer,
    });

    // Task.Run keeps even the setting up of a request off the thread that draws. Any answer at all means online.
    public Task ProbeAsync() => probe is null
        ? Task.CompletedTask
        : Task.Run(async () => (await client.Value.GetAsync(new Uri(probe, "/"), HttpCompletionOption.ResponseHeadersRead)).Dispose());

    public Task<string> AskTimeServiceAsync(string pathAndQuery) => timeService is null
        ? Task.FromResult($$"""{"dateTime":"{{clock.GetUtcNow().ToOffset(Tehran).DateTime:O}}","timeZone":"Asia/Tehran"}""")
        : Task.Run(async () =>
        {
            using HttpResponseMessage answer = await client.Value.GetAsync(new Uri(timeService, pathAndQuery));
            return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        });

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }
}

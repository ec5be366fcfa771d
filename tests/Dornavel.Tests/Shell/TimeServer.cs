using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dornavel.Tests.Shell;

/// <summary>A real web server on the loopback address. It answers its root page at once, and the time as it is told to.</summary>
internal sealed class TimeServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="answer">The body of the time's answer; null says nothing at all.</param>
    public TimeServer(Func<string?> answer)
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public Uri Address { get; }

    public string? LastQuestion { get; private set; }

    public void Dispose() => listener.Dispose();

    private void Serve(Func<string?> answer)
    {
        while (true)
        {
            try
            {
                using TcpClient client = listener.AcceptTcpClient();
                using var reader = new StreamReader(client.GetStream());
                string? target = reader.ReadLine()?.Split(' ')[1];
                while (reader.ReadLine() is { Length: > 0 })
                    continue;
                LastQuestion = target;
                if ((target == "/" ? "" : answer()) is { } body)
                    client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"));
                else
                    reader.ReadToEnd();
            }
            catch (IOException)
            {
                // The game hung up.
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }
}

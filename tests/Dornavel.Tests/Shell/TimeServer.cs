using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Dornavel.Tests.Shell;

/// <summary>A real web server on the loopback address. It answers its root page at once, and the time as it is told to.</summary>
internal sealed class TimeServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2? certificate;

    /// <param name="answer">The body of the time's answer; null says nothing at all.</param>
    /// <param name="certificate">Given one, it speaks HTTPS.</param>
    public TimeServer(Func<string?> answer, X509Certificate2? certificate = null)
    {
        this.certificate = certificate;
        listener.Start();
        Address = new Uri($"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}");
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    /// <summary>A certificate for this computer that no authority has signed.</summary>
    public static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using X509Certificate2 made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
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
                using Stream stream = certificate is null ? client.GetStream() : new SslStream(client.GetStream());
                (stream as SslStream)?.AuthenticateAsServer(certificate!);
                using var reader = new StreamReader(stream);
                string? target = reader.ReadLine()?.Split(' ')[1];
                while (reader.ReadLine() is { Length: > 0 })
                    continue;
                LastQuestion = target;
                if ((target == "/" ? "" : answer()) is { } body)
                {
                    byte[] text = Encoding.UTF8.GetBytes(body);
                    stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: application/json; charset=utf-8\r\nContent-Length: {text.Length}\r\nConnection: close\r\n\r\n"));
                    stream.Write(text);
                }
                else
                    reader.ReadToEnd();
            }
            catch (Exception error) when (error is IOException or AuthenticationException)
            {
                // The game hung up, or would not trust the certificate.
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }
}

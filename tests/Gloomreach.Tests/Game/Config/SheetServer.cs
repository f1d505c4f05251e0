using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Gloomreach.Content.Sheets;

namespace Gloomreach.Tests.Game.Config;

/// <summary>A static web server on loopback over the built-in sheets, any of which can be changed, broken or left unanswered.</summary>
internal sealed class SheetServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public SheetServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>The served documents by sheet name. A sheet that is not here is answered with an error.</summary>
    public ConcurrentDictionary<string, string> Documents { get; } =
        new(BalanceSheets.All.ToDictionary(sheet => sheet.Name, BuiltInSheets.Read));

    /// <summary>The sheet whose requests are accepted and never answered.</summary>
    public string? Silent { get; set; }

    public ConcurrentQueue<string> Requests { get; } = new();

    public Deployment DeploymentFor(params IEnumerable<BalanceSheet> sheets) =>
        new() { Sheets = sheets.ToDictionary(sheet => sheet.Name, sheet => $"http://{listener.LocalEndpoint}/{sheet.Name}.csv") };

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using StreamReader reader = new(client.GetStream());
        string target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        string name = target.Split('?')[0].TrimStart('/').Replace(".csv", "");
        bool isSilent = name == Silent;
        string status = Documents.TryGetValue(name, out string? body) ? "200 OK" : "500 Broken";
        Requests.Enqueue(name);
        if (isSilent)
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
        }

        string head = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body ?? "")}\r\n\r\n";
        await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(head + body));
    }
}

namespace Gloomreach.Engine;

/// <summary>The download of a text document. It runs on a worker thread; the game polls <see cref="IsDone"/>.</summary>
public sealed class HttpRequest
{
    private const int LargestDocument = 4 << 20;

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task download;

    private HttpRequest(Connection connection, string url) => download = Task.Run(() => Download(connection, url));

    public bool IsDone => download.IsCompleted;

    /// <summary>Why the download failed, or null. Valid once it is done.</summary>
    public string? Error { get; private set; }

    public string Text { get; private set; } = "";

    public static HttpRequest Get(string url) => new(Application.Current.Service<Connection>(), url);

    public void Cancel() => _ = cancellation.CancelAsync();

    private async Task Download(Connection connection, string url)
    {
        try
        {
            Text = await connection.Client.Value.GetStringAsync(url, cancellation.Token);
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }
    }

    private sealed class Connection : IDisposable
    {
        // Made by the first download's worker: loading the network stack would cost the main thread a frame.
        public Lazy<HttpClient> Client { get; } = new(() => new HttpClient { MaxResponseContentBufferSize = LargestDocument });

        public void Dispose()
        {
            if (Client.IsValueCreated)
            {
                Client.Value.Dispose();
            }
        }
    }
}

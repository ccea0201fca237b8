using System.Text;

namespace Stumpfire.Platform;

/// <summary>Posts reports to a web service, on a worker thread.</summary>
public sealed class WebOutlet(Uri address) : IOutlet
{
    // A redirect would carry the keys in the headers to a host that nobody configured.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    public Uri Address => address;

    public Task<OutletAnswer> Post(string body, string mediaType, params (string Name, string Value)[] headers) =>
        Task.Run(async () =>
        {
            using var request =
                new HttpRequestMessage(HttpMethod.Post, address) { Content = new StringContent(body, Encoding.UTF8, mediaType) };
            foreach (var (name, value) in headers)
                request.Headers.Add(name, value);

            using var response = await Client.SendAsync(request);
            return new OutletAnswer((int)response.StatusCode, await response.Content.ReadAsStringAsync());
        });
}

using System.Net;
using System.Text;
using Newtonsoft.Json;
using Zelmora.Game.Data.Downloads;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Data.Hub;

/// <summary>The operator's service that tells a caller which country its address is in.</summary>
internal static class CountryService
{
    private const string EndpointPath = "/event/country/";

    /// <summary>The body of a reply with status 200; null for any other outcome.</summary>
    /// <param name="address">The service's address, with or without the endpoint's path.</param>
    public static async Task<string?> Ask(string address)
    {
        var root = address.TrimEnd('/') + "/";
        try
        {
            var endpoint = root.EndsWith(EndpointPath, StringComparison.Ordinal) ? root : root + EndpointPath[1..];
            using var reply = await Web.Client.GetAsync(endpoint).ConfigureAwait(false);
            return reply.StatusCode == HttpStatusCode.OK
                ? Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false))
                : null;
        }
        catch (Exception error) when (Web.IsTransferError(error))
        {
            return null;
        }
    }

    /// <summary>Null when the body is not the expected JSON object.</summary>
    public static string? CountryIn(string body)
    {
        try
        {
            return JsonConvert.DeserializeObject<IpAndCountry>(body)?.country;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

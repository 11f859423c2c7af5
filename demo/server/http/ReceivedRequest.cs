/*
 * Turns an HTTP request into a plain record that outlives it. Read copies the whole body into
 * memory first and then parses the form from that copy, so Body still holds the exact bytes that
 * came in. Values of the query and of the form share one list, which the indexer searches from the
 * front.
 */
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Kestrova.Demo;

/// <summary>One request as it arrived.</summary>
/// <param name="Path">The decoded path under the root, without a leading slash or the query.</param>
/// <param name="Fields">The query's values and then the form's, URL-encoded or multipart, in the order sent.</param>
public sealed record ReceivedRequest(
    string Method, string Path, string? ContentType, IReadOnlyList<(string Name, string Value)> Fields, byte[] Body)
{
    /// <summary>The first field of that name, or null.</summary>
    public string? this[string name] => Fields.FirstOrDefault(field => field.Name == name).Value;

    /// <summary>
    /// Keeps the order and any duplicates, so a name sent twice is listed twice.
    /// </summary>
    public string[] FieldNames => [.. Fields.Select(sent => sent.Name)];

    /// <summary>
    /// Gives names without their values, as in "POST contact (name, phone)".
    /// </summary>
    public override string ToString() => $"{Method} {Path} ({string.Join(", ", FieldNames)})";

    /// <summary>
    /// Reads the request's stream to its end, so later code has to use Body instead of the stream.
    /// </summary>
    internal static async Task<ReceivedRequest> Read(HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        var bytes = body.ToArray();

        // The query goes in first, so its value wins over a form field of the same name when
        // looked up by name. With any other content type, or none, these are the only fields.
        var fields = UrlEncoded(request.QueryString.Value?.TrimStart('?') ?? "").ToList();
        var type = request.GetTypedHeaders().ContentType;
        if (type?.MediaType == "application/x-www-form-urlencoded")
        {
            fields.AddRange(UrlEncoded(Encoding.UTF8.GetString(bytes)));
        }
        else if (type?.MediaType == "multipart/form-data")
        {
            // The boundary may arrive in quotes, which are not part of the separator in the body.
            var parts = new MultipartReader(HeaderUtilities.RemoveQuotes(type.Boundary).ToString(), new MemoryStream(bytes));
            while (await parts.ReadNextSectionAsync() is { } part)
            {
                // A part without a name is kept, under an empty one.
                var name = HeaderUtilities.RemoveQuotes(part.GetContentDispositionHeader()?.Name ?? "").ToString();
                fields.Add((name, await part.ReadAsStringAsync()));
            }
        }

        return new ReceivedRequest(request.Method, request.Path.Value?.TrimStart('/') ?? "", request.ContentType, fields, bytes);
    }

    /// <summary>
    /// Splits before decoding, so an encoded &amp; or = stays inside its value.
    /// "a=1&amp;b&amp;c=x=y" gives a with "1", b with an empty value and c with "x=y".
    /// </summary>
    static IEnumerable<(string Name, string Value)> UrlEncoded(string text) =>
        from pair in text.Split('&', StringSplitOptions.RemoveEmptyEntries)
        let halves = pair.Split('=', 2)
        select (WebUtility.UrlDecode(halves[0]), WebUtility.UrlDecode(halves.ElementAtOrDefault(1) ?? ""));
}

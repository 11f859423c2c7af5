/*
 * Holds a complete answer in memory: body, content type and status. Json and Text build one from a
 * document or a string, and Send writes it to a response, whole or only up to a given byte.
 * Sending a part still announces the full length, which lets Mishap pause, trickle or cut an
 * answer short.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Kestrova.Demo;

/// <summary>A whole answer, ready to send.</summary>
sealed record Reply(byte[] Body, string ContentType, int Status = StatusCodes.Status200OK)
{
    /// <summary>Writes accents and markup as they are, like the servers that this one stands in for.</summary>
    public static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Has to stay below Readable. Static fields are set in textual order, and Json would otherwise
    /// run with null options and escape the accents.
    /// </summary>
    public static readonly Reply Accepted = Json(new JsonObject { ["error"] = 0 });
    public static readonly Reply BadRequest = Text("", StatusCodes.Status400BadRequest);
    public static readonly Reply NotFound = Text("", StatusCodes.Status404NotFound);

    /// <summary>
    /// The status is 200 here; Mishap.Alter puts the earlier one back with a copy.
    /// </summary>
    public static Reply Json(JsonNode document) =>
        new(Encoding.UTF8.GetBytes(document.ToJsonString(Readable)), ContentTypeOf(".json"));

    public static Reply Text(string text, int status) => new(Encoding.UTF8.GetBytes(text), ContentTypeOf(".txt"), status);

    /// <summary>
    /// Matches the extension in lower case only, so "photo.JPG" goes out as
    /// application/octet-stream. A bare ".json" counts as an extension too, which Json and Text
    /// rely on.
    /// </summary>
    public static string ContentTypeOf(string fileName) => Path.GetExtension(fileName) switch
    {
        ".json" => "application/json; charset=utf-8",
        ".html" => "text/html; charset=utf-8",
        ".txt" => "text/plain; charset=utf-8",
        ".jpg" => "image/jpeg",
        ".png" => "image/png",
        ".svg" => "image/svg+xml",
        ".pdf" => "application/pdf",
        ".zip" => "application/zip",
        _ => "application/octet-stream",
    };

    /// <summary>Announces the whole body and sends the bytes before <paramref name="end"/>.</summary>
    public async Task Send(HttpResponse response, int end)
    {
        // Status and headers must be set before the first byte, as they can't change once the
        // response has started.
        response.StatusCode = Status;
        response.ContentType = ContentType;
        response.ContentLength = Body.Length;
        // With an end of 0 nothing is written, and the caller starts the response itself.
        if (end > 0)
        {
            await response.Body.WriteAsync(Body.AsMemory(0, end));
        }
    }

    public Task Send(HttpResponse response) => Send(response, Body.Length);
}

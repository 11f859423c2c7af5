using System.Net.Http.Headers;
using System.Text;

namespace Kestrova.Engine;

/// <summary>Turns form fields into a request's body: URL-encoded, or multipart as soon as one value is long.</summary>
static class FormBody
{
    const int LongestUrlEncodedValue = 256;

    public static HttpContent From(IReadOnlyList<KeyValuePair<string, string>> fields) =>
        fields.Any(field => field.Value.Length > LongestUrlEncodedValue) ? Multipart(fields) : new FormUrlEncodedContent(fields);

    static ByteArrayContent Multipart(IEnumerable<KeyValuePair<string, string>> fields)
    {
        var boundary = Guid.NewGuid().ToString("N");
        var body = new StringBuilder();
        foreach (var (name, value) in fields)
        {
            body.Append($"--{boundary}\r\n");
            body.Append($"Content-Disposition: form-data; name=\"{Escape(name)}\"\r\n");
            body.Append($"Content-Type: text/plain; charset=utf-8\r\n\r\n{value}\r\n");
        }
        body.Append($"--{boundary}--\r\n");

        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body.ToString()));
        content.Headers.ContentType = MediaTypeHeaderValue.Parse($"multipart/form-data; boundary={boundary}");
        return content;
    }

    // Field names can come from the server's form definitions, and must not break out of their header.
    static string Escape(string name) => name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A");
}

using System.Security.Cryptography;
using System.Text.Json;

namespace Kestrova.Demo;

/// <summary>The saved configurations, one file to a code.</summary>
sealed class SavedChoices(string folder)
{
    // Codes get read out and typed, so the look-alikes 0, O, 1 and I are left out.
    const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int CodeLength = 6;

    readonly Lock writing = new();

    /// <summary>Stores the choices under a new code.</summary>
    public string Save(Choices choices)
    {
        lock (writing)
        {
            string code;
            do
            {
                code = RandomNumberGenerator.GetString(CodeLetters, CodeLength);
            }
            while (File.Exists(FileOf(code)));

            Directory.CreateDirectory(folder);
            File.WriteAllText(FileOf(code) + ".tmp", JsonSerializer.Serialize(choices));
            File.Move(FileOf(code) + ".tmp", FileOf(code));
            return code;
        }
    }

    /// <summary>The choices under a code, or null.</summary>
    public Choices? Load(string code) =>
        code.Length == CodeLength && code.All(CodeLetters.Contains) && File.Exists(FileOf(code))
            ? JsonSerializer.Deserialize<Choices>(File.ReadAllText(FileOf(code)))
            : null;

    string FileOf(string code) => Path.Combine(folder, code + ".json");
}

/*
 * Checks the naming rule on the text of the sources, without compiling them. Each file is first
 * stripped of comments and literals; from what is left, one pass collects the types declared
 * outside any braces and another collects every word with the files that hold it. A type that does
 * not match its file name is then judged by who else names it, and the result is compared with the
 * list of deliberate groupings in both directions. A second test runs the same stripping and
 * reading on a sample, since the first can only be as right as they are.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Kestrova.Tests.App;

/// <summary>
/// Every source file is named after its type. A file <c>Foo.cs</c>, or a part <c>Foo.Something.cs</c>, holds the
/// top-level type <c>Foo</c> (a generic <c>Foo&lt;T&gt;</c> counts as <c>Foo</c>; nested types are the named type's
/// own). Beside it the file may hold small types that serve only it, such as the enum of its options or the exception
/// it throws, as many files do: a type whose name the code of no other source file holds (comments and strings
/// aside). A type that another file names lives in a file of its own name, unless its file groups on purpose and is
/// listed here with why. A file that holds no type of its name has none that serves it, so each of its types moves.
/// </summary>
public sealed partial class FileNameTests
{
    // The files that group on purpose, and why.
    static readonly Dictionary<string, string> grouped = new()
    {
        ["src/core/framework/Signals.cs"] = "the app's signal catalogue: one line each, read as a list",
        ["src/customizer/engine/context/Signals.cs"] = "the customizer's signal catalogue: one line each, read as a list",
        ["src/older/context/Signals.cs"] = "the older generation's signal catalogue: one line each, read as a list",
        ["src/older/context/LobbySignals.cs"] = "the city lobby's signal catalogue: one line each, read as a list",
        ["src/priceconfigurator/context/Signals.cs"] = "the price configurator's signal catalogue: one line each, read as a list",
        ["src/core/contracts/assets/AssetContracts.cs"] = "the contract of the asset documents, read as one bundle",
        ["src/core/contracts/contact/ContactContracts.cs"] = "the contract of the contact documents, read as one bundle",
        ["src/core/contracts/customizer/CustomizerContracts.cs"] = "the contract of the customizer documents, read as one bundle",
        ["src/core/contracts/init/InitContracts.cs"] = "the contract of the start-up documents, read as one bundle",
        ["src/core/contracts/lobby/LobbyContracts.cs"] = "the contract of the lobby documents, read as one bundle",
        ["src/core/contracts/promotion/PromotionContracts.cs"] = "the contract of the promotion documents, read as one bundle",
        ["src/core/contracts/viewer/ViewerContracts.cs"] = "the contract of the viewer documents, read as one bundle",
        ["src/core/contracts/init/Acknowledgements.cs"] = "the answers of which only the arrival matters, one line each",
        ["src/engine/input/InputEvent.cs"] = "the closed family of events that the host reports, with the keys and phases they carry",
        ["src/core/services/extensions/Platform.cs"] = "its empty PlatformExtensions only shares the name of the framework's class beside it",
        ["src/theme/Tokens.cs"] = "the theme's tokens (fonts, metrics, motion), read side by side",
    };

    /// <summary>
    /// Gathers every fault before asserting, so one run shows all the files to put right. It fails
    /// for a misplaced type in an unlisted file and for a listed file that has none.
    /// </summary>
    [Fact]
    public void Every_type_that_other_files_name_is_in_a_file_of_its_name()
    {
        // Keys are paths relative to the repository with forward slashes, the form the grouped
        // list uses, so the two can be compared directly.
        var code = SourceFiles().ToDictionary(path => path, path => WithoutCommentsAndLiterals(File.ReadAllText(Repository.PathOf(path))));
        var files = code.ToDictionary(each => each.Key, each => TopLevelTypes(each.Value));
        // Maps each word to the files whose code holds it, the declaring file included. Words are
        // compared as text, so a member or variable with the same name as a type counts as naming
        // it.
        var namers = new Dictionary<string, HashSet<string>>();
        foreach (var (path, text) in code)
        {
            foreach (Match word in Word().Matches(text))
            {
                if (!namers.TryGetValue(word.Value, out var paths))
                {
                    namers[word.Value] = paths = [];
                }
                paths.Add(path);
            }
        }

        var faults = new List<string>();
        var grouping = new HashSet<string>();
        foreach (var (path, types) in files)
        {
            // Cuts at the first dot: both Foo.cs and Foo.Something.cs give Foo.
            var named = Path.GetFileName(path).Split('.')[0];
            // Distinct, because a type may appear twice in one file, as Foo and Foo<T> do once
            // their type parameters are dropped.
            var strays = types.Distinct().Where(type => type != named).ToList();
            // With Foo.cs holding Foo and FooMode, FooMode may stay until the code of another
            // file, say Bar.cs, names it. Without a Foo in the file, each type is misplaced
            // whoever names it. The lookup in namers cannot miss, as the declaring file itself
            // holds the word.
            var misplaced = strays.Where(type => !types.Contains(named) || namers[type].Any(other => other != path)).ToList();
            if (misplaced.Count == 0)
            {
                continue;
            }
            // Recorded for listed files too, before the list is consulted; the check for outdated
            // entries below depends on it.
            grouping.Add(path);
            if (!grouped.ContainsKey(path))
            {
                faults.Add($"{path} holds {string.Join(", ", misplaced)}: move each to a file of its name.");
            }
        }
        // Keeps the list from outliving its reasons: an entry whose file was tidied, renamed or
        // deleted never reached grouping and is reported.
        faults.AddRange(grouped.Keys.Where(path => !grouping.Contains(path))
            .Select(path => $"{path} is listed here, but holds no type that belongs in a file of its own: take it off the list."));

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Puts the traps into one sample: declarations inside a comment, a string, a raw string and a
    /// nested body, a lone brace in a character literal, and a class constraint. If any one were
    /// misread, a false name would appear or the brace depth would drift and hide the types that
    /// follow.
    /// </summary>
    [Fact]
    public void The_reader_finds_top_level_types_and_nothing_else()
    {
        // Four quotes delimit the sample so that it can hold a raw string of three.
        const string source = """"
            namespace Sample;

            /// <summary>Not a class { nor a struct.</summary>
            public sealed class Holder<T> : IThing where T : class, new()
            {
                sealed class Nested;
                string text = "class Fake { ";
                string raw = $$"""
                    record Fake2 {{1}} }
                    """;
                char brace = '{';
                // interface Fake3 {
                void Method() { var x = new { Value = 1 }; }
            }

            public readonly record struct Point(int X, int Y);
            internal record Line(Point From, Point To) : Shape;
            public enum Kind : byte { One, Two }
            public delegate Task<int> Counted<T>(T item);
            file interface IThing;
            """";

        // The order matters as well: names come back as they are declared. IThing is listed once,
        // for its declaration at the end, and not for its use as a base of Holder.
        Assert.Equal(["Holder", "Point", "Line", "Kind", "Counted", "IThing"], TopLevelTypes(WithoutCommentsAndLiterals(source)));
    }

    /// <summary>
    /// Sorted so that faults are reported in a steady order, whatever order the file system gives.
    /// </summary>
    static IEnumerable<string> SourceFiles() =>
        new[] { "src", "tests", "benchmarks", "demo" }
            .SelectMany(folder => Directory.EnumerateFiles(Repository.PathOf(folder), "*.cs", SearchOption.AllDirectories))
            .Select(path => Path.GetRelativePath(Repository.PathOf(""), path).Replace('\\', '/'))
            .Order();

    /// <summary>The names of the types that code declares outside any other type, in their order.</summary>
    static List<string> TopLevelTypes(string code)
    {
        // Collects only the text at depth zero. A namespace therefore has to be written with a
        // semicolon; the types within a braced one would count as nested.
        var outside = new StringBuilder();
        var depth = 0;
        foreach (var each in code)
        {
            if (each == '{')
            {
                depth++;
                if (depth == 1)
                {
                    // Leaves a mark where a body was cut out, so the words around it stay apart:
                    // "class A{}class B" becomes "class A { class B" and not "class Aclass B".
                    outside.Append(" { ");
                }
            }
            else if (each == '}')
            {
                depth--;
            }
            else if (depth == 0)
            {
                outside.Append(each);
            }
        }
        var text = outside.ToString();
        // A constraint (where T : class, struct) follows a colon or a comma; a declaration never does.
        return
        [
            .. Declaration().Matches(text)
                .Where(found => !text[..found.Index].TrimEnd().EndsWith(':') && !text[..found.Index].TrimEnd().EndsWith(','))
                .Select(found => found.Groups["type"].Success ? found.Groups["type"].Value : found.Groups["delegate"].Value)
                .Where(name => name is not ("where" or "new" or "class" or "struct" or "unmanaged" or "notnull")),
        ];
    }

    /// <summary>The source with its comments, strings and characters blanked, so that only code is left to count.</summary>
    static string WithoutCommentsAndLiterals(string source)
    {
        // Each turn of the loop handles one comment, literal or plain character at the current
        // position. The order of the branches matters: a raw string also starts with a quote, so
        // it has to be tried before ordinary strings.
        var code = new StringBuilder(source.Length);
        var at = 0;
        while (at < source.Length)
        {
            var rest = source.AsSpan(at);
            if (rest.StartsWith("//"))
            {
                var end = source.IndexOf('\n', at);
                // Stops at the line break without consuming it, so it is copied next and still
                // separates the words of the two lines.
                at = end < 0 ? source.Length : end;
            }
            else if (rest.StartsWith("/*"))
            {
                var end = source.IndexOf("*/", at + 2, StringComparison.Ordinal);
                at = end < 0 ? source.Length : end + 2;
                // One space stands in for the comment, or the words on either side would merge
                // into one.
                code.Append(' ');
            }
            else if (RawString().Match(source, at) is { Success: true, Index: var index } raw && index == at)
            {
                // A raw string ends at a run of as many quotes as opened it, so one opened by four
                // passes over three quotes inside it.
                var quotes = raw.Groups["quotes"].Value;
                var end = source.IndexOf(quotes, at + raw.Length, StringComparison.Ordinal);
                at = end < 0 ? source.Length : end + quotes.Length;
                code.Append("\"\"");
            }
            else if (rest.StartsWith("@\"") || rest.StartsWith("$@\"") || rest.StartsWith("@$\""))
            {
                // Searching for the quote skips a prefix of either length, @ or $@.
                at = source.IndexOf('"', at) + 1;
                // A quote ends a verbatim string only when no second one follows. In @"a""b" the
                // pair is stepped over as two characters, and the quote after b ends it.
                while (at < source.Length && !(source[at] == '"' && (at + 1 >= source.Length || source[at + 1] != '"')))
                {
                    at += source[at] == '"' ? 2 : 1;
                }
                at++;
                code.Append("\"\"");
            }
            else if (rest.StartsWith("\"") || rest.StartsWith("$\""))
            {
                var interpolated = source[at] == '$';
                at += interpolated ? 2 : 1;
                // Counts the open braces of interpolation. In $"{Name("x")}" the count is one at
                // the inner quotes, so they do not end the string; the closing brace brings it
                // back to zero and the last quote does.
                var holes = 0;
                while (at < source.Length && !(source[at] == '"' && holes == 0))
                {
                    if (source[at] == '\\')
                    {
                        // Together with the step at the end of the loop this passes the backslash
                        // and the character after it, so an escaped quote does not end the string.
                        at++;
                    }
                    else if (interpolated && source[at] == '{')
                    {
                        if (at + 1 < source.Length && source[at + 1] == '{')
                        {
                            // A doubled brace is text and opens no hole; both are passed, or the
                            // count would never return to zero.
                            at++;
                        }
                        else
                        {
                            holes++;
                        }
                    }
                    else if (interpolated && source[at] == '}' && holes > 0)
                    {
                        holes--;
                    }
                    at++;
                }
                at++;
                code.Append("\"\"");
            }
            else if (Character().Match(source, at) is { Success: true, Index: var start } character && start == at)
            {
                // Blanked so that '{' does not change the brace depth and '"' does not open a
                // string.
                at += character.Length;
                code.Append("' '");
            }
            else
            {
                code.Append(source[at]);
                at++;
            }
        }
        return code.ToString();
    }

    /// <summary>
    /// The two-word record forms come first, or "record struct Point" would yield struct as the
    /// name. For a delegate the return type is skipped up to the name before the parenthesis:
    /// "delegate Task&lt;int&gt; Counted&lt;T&gt;(T item)" gives Counted.
    /// </summary>
    [GeneratedRegex(@"\b(?:(?:record\s+(?:class|struct)|class|struct|interface|enum|record)\s+@?(?<type>\w+)|delegate\s+[^;{()]*?(?<delegate>\w+)\s*(?:<[^()<>]*>)?\s*\()")]
    private static partial Regex Declaration();

    /// <summary>
    /// \G ties the match to the position asked for, so the pattern does not search ahead through
    /// the source. The quotes group takes the whole run, whose length the closing run must equal.
    /// </summary>
    [GeneratedRegex("\\G\\$*(?<quotes>\"{3,})")]
    private static partial Regex RawString();

    [GeneratedRegex(@"\G'(?:\\.[^']*|[^\\'])'")]
    private static partial Regex Character();

    /// <summary>
    /// Takes whole words, so SignalBase does not count as naming Signal.
    /// </summary>
    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();
}

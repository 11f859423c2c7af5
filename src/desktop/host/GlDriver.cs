using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrova.Desktop;

/// <summary>
/// Makes the window's OpenGL context so that a machine without a usable driver gets one line that says so. Left alone, the
/// GL library prints its own complaints, and the X server's refusal of the context reaches Xlib's handler of errors, which
/// prints the failed request and ends the process before the app can say a word.
/// </summary>
static unsafe partial class GlDriver
{
    const int StandardError = 2;

    static int refusals;

    /// <summary>
    /// Runs <paramref name="makeContext"/> with the X server's errors heard rather than fatal and what the GL library prints
    /// held back. It is printed after all where the context came about, and its last line names the fault where it did not.
    /// </summary>
    /// <exception cref="LaunchException">The context could not be made, or the X server refused it.</exception>
    public static void MakeContext(Action makeContext, bool onX11)
    {
        if (!OperatingSystem.IsLinux())
        {
            makeContext();
            return;
        }

        var handler = onX11 ? TrySetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnError) : 0;
        Interlocked.Exchange(ref refusals, 0);
        string printed;
        LaunchException? failure = null;
        using (var held = HeldOutput.Begin())
        {
            try
            {
                makeContext();
            }
            catch (LaunchException problem)
            {
                failure = problem;
            }
            finally
            {
                if (onX11)
                    TrySetErrorHandler(handler);
                printed = held?.End() ?? "";
            }
        }

        var complaint = printed.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
        if (failure is null && Volatile.Read(ref refusals) == 0)
        {
            Console.Error.Write(printed);
            return;
        }
        var cause = complaint ?? (failure?.Message ?? "the X server refused an OpenGL context");
        throw new LaunchException($"no usable OpenGL driver ({cause})");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, nint error)
    {
        Interlocked.Increment(ref refusals);
        return 0;
    }

    static nint TrySetErrorHandler(nint handler)
    {
        try
        {
            return XSetErrorHandler(handler);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>Standard error led into a pipe for a while, and read on a thread of its own so that no writer ever waits.</summary>
    sealed class HeldOutput : IDisposable
    {
        readonly int saved;
        readonly int reading;
        readonly Thread reader;
        readonly MemoryStream text = new();
        bool isEnded;

        HeldOutput(int saved, int reading)
        {
            (this.saved, this.reading) = (saved, reading);
            reader = new Thread(Read) { IsBackground = true, Name = "Held output" };
            reader.Start();
        }

        /// <returns>None where the C library cannot lead it elsewhere.</returns>
        public static HeldOutput? Begin()
        {
            try
            {
                Console.Error.Flush();
                var ends = stackalloc int[2];
                if (pipe(ends) != 0)
                    return null;
                var saved = dup(StandardError);
                if (saved < 0 || dup2(ends[1], StandardError) < 0)
                {
                    (_, _, _) = (close(ends[0]), close(ends[1]), saved < 0 ? 0 : close(saved));
                    return null;
                }
                close(ends[1]);
                return new(saved, ends[0]);
            }
            catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }

        /// <summary>Gives standard error back, and returns what was written to it meanwhile.</summary>
        public string End()
        {
            if (isEnded)
                return "";
            isEnded = true;
            Console.Error.Flush();
            // With the pipe's last writer gone, the reader meets its end.
            dup2(saved, StandardError);
            close(saved);
            reader.Join();
            close(reading);
            return Encoding.UTF8.GetString(text.ToArray());
        }

        public void Dispose() => End();

        void Read()
        {
            var buffer = new byte[4096];
            fixed (byte* start = buffer)
            {
                for (nint count; (count = read(reading, start, buffer.Length)) > 0;)
                    text.Write(buffer, 0, (int)count);
            }
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport("libc.so.6")]
    private static partial int pipe(int* ends);

    [LibraryImport("libc.so.6")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc.so.6")]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc.so.6")]
    private static partial int close(int descriptor);

    [LibraryImport("libc.so.6")]
    private static partial nint read(int descriptor, byte* buffer, nint count);
}

/*
 * Carries the window's width and height; it checks no range itself, so LaunchOptions.ParseSize
 * compares with Smallest and Largest.
 */
namespace Kestrova.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1334, 750);
    public static readonly WindowSize Smallest = new(320, 240);
    public static readonly WindowSize Largest = new(8192, 8192);

    public override string ToString() => $"{Width}x{Height}";
}

/*
 * Sends console lines through DebugCommandExecutedSignal and compares the resulting settings,
 * written as one string, with the expected outcome.
 */
using com.kestrova.model;
using com.kestrova.signal;

namespace Kestrova.Tests.Older;

public sealed class ConsoleCommandTests : OlderTest
{
    [Theory]
    [InlineData("ts 1024 ignored", "Rgb 1024 False  ")]
    [InlineData("ts 0;ts -5;ts big;antialias;antialias x;tf RGB24;tf  dxt1;jump 3;", "Rgb 512 False  ")]
    [InlineData("tf dxt1;tf other", "Dxt1 512 False  ")]
    [InlineData("TF pvrtc4;tm true", "Pvrtc4 512 True  ")]
    [InlineData("tm true;tm True", "Rgb 512 False  ")]
    [InlineData("antialias 8;CALL tel:123", "Rgb 512 False 8 tel:123")]
    public void Typed_lines_change_what_they_name(string lines, string outcome)
    {
        // A closing semicolon yields an empty line, which is sent too and must change nothing.
        foreach (var line in lines.Split(';'))
            Get<DebugCommandExecutedSignal>().Dispatch(line);

        // Antialiasing and opened addresses print as nothing until set, hence the trailing spaces.
        var model = Get<IAppModel>();
        Assert.Equal(
            outcome,
            $"{model.panoTextureFormat} {model.panoTextureSize} {model.panoTextureMipmap} {RenderSettings.Antialiasing} {string.Concat(Run.Opened)}");
    }
}

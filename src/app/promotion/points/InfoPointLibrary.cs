namespace Kestrova.Application.Libraries;

/// <summary>The templates of information points. The screens hold them, but build no such points yet.</summary>
public sealed record InfoPointLibrary(Template InfoPoint, Template InfoPointBig, Template InfoPointFixed)
{
    public Template GetPrefab(IInfoPoint point) => point.IsBig ? InfoPointBig : point.IsFixed ? InfoPointFixed : InfoPoint;
}

using System.Collections;
using com.kestrova.util;

namespace com.kestrova.customizer.service.rendertexture;

/// <summary>The bake on leaving a category, which happens only when its choice has changed.</summary>
public sealed class PutRenderTextureToOriginalTextureService : BakeService
{
    [Inject] public required IRoutineRunner routineRunner { get; init; }

    bool NeedsBake => CurrentCategory is { } category && category.IsDirty() && category.IsPainted();

    public override void PutRenderTextureToOriginalTexture() => routineRunner.StartRoutine(BakeWhenDrawn());

    IEnumerator BakeWhenDrawn()
    {
        // The touch that leads here gets its answer on screen first.
        if (NeedsBake)
            yield return Wait.EndOfFrame;
        if (NeedsBake)
            Bake();
        CurrentCategory?.RemoveIsDirty();
        complete.Dispatch();
    }
}

using Kestrova.CoreTech.Extension;

namespace com.kestrova.lobby.view;

/// <summary>One project's panel: its large picture, its texts and the way in.</summary>
public sealed class ProjectInfoView : View
{
    /// <summary>The animator's parameter: 1 while the panel is open.</summary>
    public const string IsShowing = "isShowing";

    const float FadeTolerance = 0.01f;

    ProjectVO project = new();
    Routine? coverFade;

    /// <summary>The index of its project in the lobby's list.</summary>
    public int projectCounter { get; set; }

    public required Label title { get; init; }
    public required Label subtitle { get; init; }
    public required Label description { get; init; }
    public required Label generalInfoText { get; init; }
    public required Label loadingInfoText { get; init; }
    public required Label percentText { get; init; }
    public required Button enterBtn { get; init; }
    public required Button removeBtn { get; init; }
    public required Button closeBtn { get; init; }
    public required Image image { get; init; }

    /// <summary>A grey cover over the picture, with a canvas group.</summary>
    public required Image imageFadeBkg { get; init; }
    public required Image progressBar { get; init; }

    /// <summary>The percentage and the bar, which take the enter button's place.</summary>
    public required CanvasGroup loadingViewCanvas { get; init; }

    public Signal infoViewClosedSignal { get; } = new();
    public Signal<ProjectVO> openProjectInfoSignal { get; } = new();
    public Signal<string?> loadImageSignal { get; } = new();
    public Signal removeProjectSignal { get; } = new();

    public void Init(ProjectVO shown)
    {
        project = shown;
        Populate();
        AddListeners();
    }

    public void Populate()
    {
        title.Text = project.title;
        subtitle.Text = project.subtitle;
        description.Text = project.description;
        generalInfoText.Text = string.Join(" · ", project.Traits());
    }

    public void AddListeners() => enterBtn.Clicked += OpenProject;

    public void RemoveListeners() => enterBtn.Clicked -= OpenProject;

    public void Show()
    {
        ShowDirectly();
        Object.Require<Animator>().SetInt(IsShowing, 1);
        ResetLoadingState();
        StartRoutine(AskForImage());
    }

    public void ShowDirectly()
    {
        Object.Active = true;
        HideLoadingPanel();
    }

    public void Hide() => Object.Require<Animator>().SetInt(IsShowing, 0);

    public void DestroyProjectInfo() => Object.Active = false;

    public void ShowLoadingPanel() => SetLoading(true);

    public void HideLoadingPanel() => SetLoading(false);

    public void ResetLoadingState() => UpdatePreloader(0, "");

    public void UpdatePreloader(float fraction, string text)
    {
        percentText.Text = fraction.ToPercentText();
        loadingInfoText.Text = text;
        progressBar.Fill = fraction;
    }

    /// <summary>Shows nothing: the loading overlay, which lies over the panel, tells of retries.</summary>
    public void ShowRetryError() { }

    public void ShowRemoval(bool succeeded)
    {
        removeBtn.Answered();
        loadingInfoText.Text = succeeded ? "Se ha borrado la descarga de este dispositivo." : "No se ha podido borrar la descarga.";
    }

    /// <summary>Takes the picture over, and frees the one before.</summary>
    public void ImageLoaded(Texture texture)
    {
        image.Texture = texture;
        FadeCover(0);
    }

    public void OpenProject()
    {
        // The loading screen fades in over the panel as it is now, before the lobby begins to give way.
        Crossfade.Begin();
        ShowLoadingPanel();
        openProjectInfoSignal.Dispatch(project);
    }

    public void CloseBtnHandler()
    {
        FadeCover(1);
        infoViewClosedSignal.Dispatch();
    }

    public void RemoveBtnHandler()
    {
        removeBtn.AwaitAnswer();
        removeProjectSignal.Dispatch();
    }

    void SetLoading(bool loading) => (enterBtn.Object.Active, loadingViewCanvas.Object.Active) = (!loading, loading);

    IEnumerator AskForImage()
    {
        yield return Wait.EndOfFrame;
        loadImageSignal.Dispatch(string.IsNullOrEmpty(project.image) ? project.thumb : project.image);
    }

    void FadeCover(float target)
    {
        coverFade?.Stop();
        if (imageFadeBkg.Object.Get<CanvasGroup>() is { } cover)
            coverFade = StartRoutine(Approach(cover, target));
    }

    static IEnumerator Approach(CanvasGroup cover, float target)
    {
        while (MathF.Abs(cover.Opacity - target) > FadeTolerance)
        {
            cover.Opacity = float.Lerp(cover.Opacity, target, Clock.FrameTime);
            yield return null;
        }
    }
}

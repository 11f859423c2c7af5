namespace AppAssetsCode.Properties.Lobby;

/// <summary>A strip or sheet that either of its two buttons folds away for good.</summary>
public abstract class FoldAwayProperties : PrefabBehaviour
{
    public const string HideParameter = "hideOverlay";

    public required Button ArrowButton { get; init; }
    public required Button StartExperienceButton { get; init; }
    public required SceneObject Overlay { get; init; }

    /// <summary>Plays the fold when <see cref="HideParameter"/> is set.</summary>
    public required Animator Animator { get; init; }

    public void WireButtons()
    {
        ArrowButton.Clicked += Fold;
        StartExperienceButton.Clicked += Fold;
    }

    public void UnwireButtons()
    {
        ArrowButton.ClearListeners();
        StartExperienceButton.ClearListeners();
    }

    void Fold()
    {
        UnwireButtons();
        Animator.SetBool(HideParameter, true);
    }
}

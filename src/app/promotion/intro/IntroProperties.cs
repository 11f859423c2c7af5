namespace AppAssetsCode.Properties.Promotion;

/// <summary>An intro template may leave out any of the texts and buttons.</summary>
public sealed class IntroProperties : PrefabBehaviour
{
    public Label? Title { get; init; }

    public Label? Description { get; init; }

    /// <summary>Its transition trigger leads on; one that names no state leads to the promotion's first screen.</summary>
    public Button? EnterButton { get; init; }

    public Button? CloseBtn { get; init; }

    public required SceneObject ImageAnimationContainer { get; init; }

    /// <summary>Carries an <c>IntroImageAnimation</c>.</summary>
    public required Template ImageAnimationPrefab { get; init; }
}

namespace com.kestrova.customizer.controller;

/// <summary>Passes a category's choice on to all that share its link. Options are matched across rooms by their position.</summary>
public sealed class UpdateForceCategoryCommand : Command
{
    [Inject] public required CategoryCustomizerVO updatedCategory { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }

    public override void Execute()
    {
        foreach (var category in customizerModel.rooms.SelectMany(room => room.categories))
        {
            if (category.force_category == updatedCategory.force_category)
                category.forcedFeatureCount = updatedCategory.currentFeatureCount;
        }
    }
}

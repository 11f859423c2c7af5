namespace AppAssetsCode.Properties.Promotion;

/// <summary>Marks the template of an information point. No view is bound to it.</summary>
public sealed class InfoPointProperties : PrefabBehaviour;

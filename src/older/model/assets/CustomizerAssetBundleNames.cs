namespace com.kestrova.constants.assetbundles;

public static class CustomizerAssetBundleNames
{
    public const string LOADING_SCREEN = "customizer/screen/CustomizerLoadingScreen";
}

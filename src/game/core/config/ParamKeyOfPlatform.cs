/*
 * Names entries in the app's stored parameters, some of which NetworkingParamDataMgr reads; after
 * changing a string here, values stored under the old key are no longer found.
 */
namespace Zanth;

/// <summary>Keys of the stored app parameters.</summary>
public static class ParamKeyOfPlatform
{
    public const string ABGroup = "ab_group";
    public const string ABConfigDefault = "ab_config";
    public const string ABConfigNet = "ab_config_net";
    public const string AdmobNativeBanner_AppID = "admob_native_banner_app_id";
    public const string AdmobNativeBanner_AdUnit = "admob_native_banner_unit_id";
}

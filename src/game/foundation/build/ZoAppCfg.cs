namespace LadleLane.Game;

/// <summary>The application-configuration document of the online service.</summary>
public class ZoAppCfg
{
    public int update_seconds;
    public int fdiamond_seconds;
    public bool ads_switch;
    public ZoAds_config? ads_config;
    public ZoDTea? data_tea;
    public bool show_adgift;

    /// <summary>The envelope that carries the document as text.</summary>
    public class ZoDConfig
    {
        public string app_config = "";
    }

    /// <summary>The advertisement units and their switches.</summary>
    public class ZoAds_config
    {
        public ZoAds_id? splash_id;
        public ZoAds_id? interstitial_id;
        public ZoAds_id? reward_id;
        public ZoAds_switch? ads_switch;
    }

    /// <summary>One unit's id on each advertising network.</summary>
    public class ZoAds_id
    {
        public string toutiao = "";
        public string vivo = "";
    }

    /// <summary>Which advertising networks are on.</summary>
    public class ZoAds_switch
    {
        public bool vivo;
        public bool toutiao;
    }

    /// <summary>The data service's application id.</summary>
    public class ZoDTea
    {
        public string tea_appid = "";
    }
}

namespace Plumbrook.Services;

/// <summary>The remote configuration's values as the game reads them; empty until a fetch succeeds.</summary>
public static class Predefined
{
    public static bool CrossPromotion_IconOn;
    public static string CrossPromotion_IconUrl = "";
    public static bool CrossPromotion_PopupOn;
    public static string CrossPromotion_PopupImageUrl = "";
    public static string CrossPromotion_StoreUrl = "";
    public static bool Test_Bool;
    public static string Test_String = "";
    public static string UpdateVersion = "";
    public static string ForcedUpdateVersion = "";
    public static bool Notice_Popup_On;
    public static string Notice_Popup_Image_Urls = "";

    /// <summary>Back to the start values, as a new run of the program has them.</summary>
    public static void Reset()
    {
        CrossPromotion_IconOn = false;
        CrossPromotion_IconUrl = "";
        CrossPromotion_PopupOn = false;
        CrossPromotion_PopupImageUrl = "";
        CrossPromotion_StoreUrl = "";
        Test_Bool = false;
        Test_String = "";
        UpdateVersion = "";
        ForcedUpdateVersion = "";
        Notice_Popup_On = false;
        Notice_Popup_Image_Urls = "";
    }
}

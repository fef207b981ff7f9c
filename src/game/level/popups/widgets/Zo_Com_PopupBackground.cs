/*
 * Picks one of three palettes from the level's kind and row, paints the popup's images with it and
 * switches each LevelSkin picture to match. SetImage hands over the images that lie outside this
 * component's own nodes; it and Init must run before OnUpdateUI, as images still null are passed
 * over.
 */
namespace LadleLane.Game;

/// <summary>Colours a level popup by the kind of its level.</summary>
public class Zo_Com_PopupBackground : ZoUIComponent
{
    private const int NormalPalette = 0;
    private const int HardPalette = 1;
    private const int PinkPalette = 2;

    /// <summary>
    /// The order must match the palette constants, which index this list. Values left out fall back
    /// to the defaults of the config class, so the first palette gets hue 0 with 50 percent
    /// saturation and value for title and limits.
    /// </summary>
    public static readonly IReadOnlyList<Zo_Com_PopupBackgroundColorConfig> Colors =
    [
        new() { bgcolor1 = "#fff2da", bgcolor2 = "#f8dca8", bgcolor3 = "#d9a45e", bgcolor4 = "#834712", btnclose = "#AC6220" },
        new()
        {
            bgcolor1 = "#f8e1ff", bgcolor2 = "#cd7fff", bgcolor3 = "#a75be7", bgcolor4 = "#742ab3", btnclose = "#FFFFFF",
            titleColorH = 237, titleColorS = 39, titleColorV = 45, limitColorH = 248,
        },
        new()
        {
            bgcolor1 = "#ffebf3", bgcolor2 = "#ff7f9d", bgcolor3 = "#e05888", bgcolor4 = "#b63160", btnclose = "#FFFFFF",
            titleColorH = 306, titleColorS = 35, titleColorV = 52, limitColorH = 329,
        },
    ];

    [ZoUIObject("1")] private Image m_bg_image_1 = null!;
    [ZoUIObject("2")] private Image m_bg_image_2 = null!;
    [ZoUIObject("3")] private Image m_bg_image_3 = null!;
    [ZoUIObject("4")] private Image m_bg_image_4 = null!;
    [ZoUIObject("btntag", Optional = true)] private Image? m_bg_image_tag;

    private Image? m_title_bg;
    private Image? m_limits_bg;
    private Image? m_pre_bg;

    /// <summary>
    /// A text that can't be parsed leaves the image's colour as it was.
    /// </summary>
    public static void OnChangeColorHex(Image? image, string hex)
    {
        if (Color.TryParse(hex, out var color))
        {
            image?.Color = color;
        }
    }

    /// <summary>
    /// Scales degrees and percent to the range 0 to 1: 237, 39, 45 becomes about 0.658, 0.39, 0.45.
    /// </summary>
    public static void OnChangeColorHSV(Image? image, int h, int s, int v) => image?.Color = Color.FromHsv(h / 360f, s / 100f, v / 100f);

    public void Init() => AssignNodes();

    public void SetImage(Image? title, Image? limit, Image? pre) => (m_title_bg, m_limits_bg, m_pre_bg) = (title, limit, pre);

    /// <summary>
    /// Dining-car and season levels, and a main-line row of neither the normal nor the hard kind, keep the colours they
    /// have.
    /// </summary>
    public void OnUpdateUI(CF2_1? levelCfg, LevelType levelType)
    {
        if (PaletteOf(levelCfg, levelType) is not { } palette)
        {
            return;
        }

        OnChangeColor(Colors[palette]);
        // The search starts at the parent, so that skins beside this node are found too, inactive
        // ones included.
        foreach (var skin in (Node.Parent ?? Node).GetComponentsInChildren<LevelSkin>(true))
        {
            skin.Apply(palette == HardPalette, palette == PinkPalette);
        }
    }

    /// <summary>
    /// Only main-line levels look at the row, and one without a row counts as normal. Yacht and
    /// endless levels take the normal palette and pink levels the pink one, whatever their row
    /// says.
    /// </summary>
    private static int? PaletteOf(CF2_1? levelCfg, LevelType levelType) => (levelType, levelCfg?.lt_enum) switch
    {
        (LevelKind.Main, null or Enum_CF2_1_lt.主线关卡) or (LevelKind.Yacht or LevelKind.Endless, _) => NormalPalette,
        (LevelKind.Main, Enum_CF2_1_lt.主线困难关卡) => HardPalette,
        (LevelKind.Pink, _) => PinkPalette,
        _ => null,
    };

    public void OnChangeColor(Zo_Com_PopupBackgroundColorConfig palette)
    {
        OnChangeColorHex(m_bg_image_1, palette.bgcolor1);
        OnChangeColorHex(m_bg_image_2, palette.bgcolor2);
        OnChangeColorHex(m_bg_image_3, palette.bgcolor3);
        OnChangeColorHex(m_bg_image_4, palette.bgcolor4);
        // The tag has no colour of its own in the palette and shares the second background colour.
        OnChangeColorHex(m_bg_image_tag, palette.bgcolor2);
        OnChangeColorHex(m_pre_bg, palette.btnclose);
        OnChangeColorHSV(m_title_bg, palette.titleColorH, palette.titleColorS, palette.titleColorV);
        OnChangeColorHSV(m_limits_bg, palette.limitColorH, palette.limitColorS, palette.limitColorV);
    }
}

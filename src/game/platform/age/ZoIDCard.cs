/*
 * Splits an identity number into birth date, age band, region and gender, and judges whether it is
 * valid. Assigning CardId does the parsing and checking once and caches a nullable birth date and
 * a verdict; Validate, GetBirthDate and AgeState read that cache. The verdict uses the clock at
 * assignment, while ages use the clock at each call, so a band can change without the number being
 * set again. Region and gender come straight from the text, whatever the verdict.
 */
using System.Globalization;

namespace LadleLane.Game;

/// <summary>An 18-character resident identity number: its check character, birth date and age band.</summary>
public class ZoIDCard
{
    public const int NEW_CARD_NUMBER_LENGTH = 18;
    public const int AdultAge = 18;

    private const string BIRTH_DATE_FORMAT = "yyyyMMdd";
    private const int BirthDateStart = 6;
    private const int GenderPosition = 16;

    // ISO 7064 MOD 11-2: the weights of the 17 digits, and the check character for each remainder.
    private const string VERIFY_CODE = "10X98765432";
    private static readonly int[] VERIFY_CODE_WEIGHT = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
    private static readonly DateTime MIN_BIRTH_DATE = new(1900, 1, 1);

    private bool cacheValidateResult;
    private DateTime? cacheBirthDate;

    private string m_CardID = "";

    /// <summary>The number as entered; setting it validates it.</summary>
    public string CardId
    {
        get => m_CardID;
        set
        {
            m_CardID = value;
            cacheBirthDate = ReadBirthDate(value);
            // A null birth date makes both comparisons false, so an unreadable date fails here
            // too. The bounds are strict: 1 January 1900 itself is refused.
            cacheValidateResult = HasCheckCharacter(value) && cacheBirthDate > MIN_BIRTH_DATE && cacheBirthDate < Host.Clock.Now;
        }
    }

    private string m_UserName = "";

    public string UserName
    {
        get => m_UserName;
        set => m_UserName = value;
    }

    /// <summary>The band of the birth date, whether or not the number is valid; unknown without a readable date.</summary>
    public AgeState AgeState => cacheBirthDate is { } birth ? GetAgeState(GetAge(birth)) : AgeState.未认证;

    /// <summary>
    /// Upper bounds are exclusive: 8 falls in 年龄8到16, 16 in 年龄16到18 and 18 in 成年. GetAge returns 0
    /// without a readable date, and 0 maps to 未认证.
    /// </summary>
    public static AgeState GetAgeState(int age) => age switch
    {
        <= 0 => AgeState.未认证,
        < 8 => AgeState.年龄8岁以下,
        < 16 => AgeState.年龄8到16,
        < AdultAge => AgeState.年龄16到18,
        _ => AgeState.成年,
    };

    public static int GetAge(DateTime birthDate)
    {
        var now = Host.Clock.Now;
        // Compares month and day only. Born 20 May 2010, a person is 2026 - 2010 - 1 = 15 on 19
        // May 2026 and 16 the next day; a 29 February birthday counts from 1 March in ordinary
        // years.
        var birthdayToCome = (now.Month, now.Day).CompareTo((birthDate.Month, birthDate.Day)) < 0;
        return Math.Max(0, now.Year - birthDate.Year - (birthdayToCome ? 1 : 0));
    }

    /// <summary>The province-level names by the number's first two digits.</summary>
    public static Dictionary<string, string> GetAreaCode() => """
        11北京 12天津 13河北 14山西 15内蒙古 21辽宁 22吉林 23黑龙江 31上海 32江苏 33浙江 34安徽
        35福建 36江西 37山东 41河南 42湖北 43湖南 44广东 45广西 46海南 50重庆 51四川 52贵州
        53云南 54西藏 61陕西 62甘肃 63青海 64宁夏 65新疆 71台湾 81香港 82澳门 91国外
        """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).ToDictionary(entry => entry[..2], entry => entry[2..]);

    public bool Validate() => cacheValidateResult;

    public DateTime GetBirthDate() => cacheBirthDate ?? throw new FormatException("The identity number holds no birth date.");

    /// <summary>Whole years; 0 without a readable birth date.</summary>
    public int GetAge() => cacheBirthDate is { } birth ? GetAge(birth) : 0;

    public string getAddressCode() => CardId.Length < 2 ? "" : GetAreaCode().GetValueOrDefault(CardId[..2], "");

    /// <summary>
    /// An odd digit gives 1. With fewer than 17 characters the lookup yields '\0', which gives 0.
    /// </summary>
    public int GetGenderCode() => CardId.ElementAtOrDefault(GenderPosition) is '1' or '3' or '5' or '7' or '9' ? 1 : 0;

    public bool IsMale() => GetGenderCode() == 1;

    public bool IsFemale() => !IsMale();

    /// <summary>
    /// The order matters: the length test keeps the slice in range, and the digit test keeps the
    /// sum from going negative. A sum of 167 leaves 167 % 11 = 2, so the last character must be X,
    /// in either case.
    /// </summary>
    private static bool HasCheckCharacter(string number) =>
        number.Length == NEW_CARD_NUMBER_LENGTH
        && number[..^1].All(char.IsAsciiDigit)
        && char.ToUpperInvariant(number[^1]) == VERIFY_CODE[WeightedSum(number) % VERIFY_CODE.Length];

    /// <summary>
    /// Zip stops after the 17 weights, which leaves the check character out of the sum.
    /// </summary>
    private static int WeightedSum(string number) => VERIFY_CODE_WEIGHT.Zip(number, (weight, digit) => weight * (digit - '0')).Sum();

    private static DateTime? ReadBirthDate(string number)
    {
        // Skip and Take accept a text that is too short; the exact parse then fails and the result
        // is null.
        var digits = string.Concat(number.Skip(BirthDateStart).Take(BIRTH_DATE_FORMAT.Length));
        return DateTime.TryParseExact(digits, BIRTH_DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
    }
}

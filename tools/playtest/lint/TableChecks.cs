/*
 * Works on the tables in two forms: typed rows from Rows, for rules about values, and raw JSON
 * from TableRows, for columns that typed rows would have lost. TableRows finds its tables by
 * reflection, taking the types that have an _Asset holder and a file at their address, so a new
 * table of that shape falls under the column, reward and date checks without a change here. The
 * public Require extensions carry rules shared with other check classes, such as RequireUnique in
 * the shop and tutorial checks.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks of the game-wide tables: their columns, their rewards, and what they name in other tables.</summary>
internal static class TableChecks
{
    /// <summary>
    /// Splits the ids of AvatarConfig: from here up a row must be a frame, below it must not be
    /// one.
    /// </summary>
    private const int FirstFrameId = 9001;
    /// <summary>
    /// This id and DefaultFrame must each have a row with UnlockType 0.
    /// </summary>
    private const int DefaultAvatar = 8010;
    private const int DefaultFrame = 9010;

    /// <summary>The rows of a table under cd/assets/.</summary>
    public static List<TRow> Rows<TRow>() => ((TableAsset<TRow>)Assets.Load(HolderOf(typeof(TRow))!, AddressOf(typeof(TRow)))).data;

    /// <summary>
    /// Counts the rows by key and reports a repeated key once, however often it occurs: ids 3, 3, 3
    /// and 5 give one report, for 3. The place reported is the row type's name.
    /// </summary>
    public static void RequireUnique<TRow, TKey>(this Lint lint, IEnumerable<TRow> rows, Func<TRow, TKey> key) where TKey : notnull
    {
        foreach (var (repeated, _) in rows.CountBy(key).Where(count => count.Value > 1))
            lint.Report(typeof(TRow).Name, $"{repeated} has more than one row");
    }

    /// <summary>Reports a text column that the game fails to read.</summary>
    public static void RequireReadable(this Lint lint, string where, Action read)
    {
        // Only the exception types named in the filter become reports; anything else that read
        // throws goes on to the caller.
        try
        {
            read();
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or OverflowException)
        {
            lint.Report(where, failure.Message);
        }
    }

    /// <summary>
    /// Runs inside RequireReadable, so a parser that throws is reported at the same place as one
    /// that returns false. After a false result, any entries already put into items are still
    /// checked.
    /// </summary>
    public static void RequireItems(this Lint lint, string props, string where) => lint.RequireReadable(where, () =>
    {
        Dictionary<int, int> items = [];
        lint.Require(ItemList.Parse(props, items), where, $"\"{props}\" is no item list");
        foreach (var (item, count) in items)
        {
            lint.Require(Enum.IsDefined((Enum_CD0_GConfig_data)item) && count > 0, where, $"{item} x {count} is no reward");
            // The upper limit binds only the items that IsUnlimitedItem accepts; for others any
            // count above zero will do.
            lint.Require(!GUserData.Instance.IsUnlimitedItem(item) || count <= GUserData.MaxUnlimitedSeconds,
                where, $"{item} lasts too long");
        }
    });

    /// <summary>A misspelt column would be dropped without a word when the table is read.</summary>
    [Check]
    private static void ColumnsAndRewardsAreValid(Lint lint)
    {
        var avatars = Rows<AvatarConfig>().Select(row => row.id).ToHashSet();
        foreach (var (type, where, row) in TableRows())
        {
            // GetField without flags finds public fields only and minds case, so a column that
            // differs from its field by one capital is reported.
            foreach (var (column, _) in row.AsObject())
                lint.Require(type.GetField(column) != null, where, $"no column \"{column}\"");

            // A row without props passes an empty text, so rows of all tables go through the same
            // check.
            lint.RequireItems($"{row["props"]}", where);
            // The avatars column takes precedence, and avatarId is read where avatars is absent or
            // null.
            lint.RequireReadable(where, () => NumberList.Parse($"{row["avatars"] ?? row["avatarId"]}")
                .ForEach(avatar => lint.Require(avatars.Contains(avatar), where, $"no avatar {avatar}")));
        }
    }

    /// <summary>The rules read an 8-character date column as a day; one that names none is no date at all, or a failed call.</summary>
    [Check]
    internal static void DatesNameDays(Lint lint)
    {
        foreach (var (_, where, row) in TableRows())
        {
            foreach (var (column, value) in row.AsObject())
            {
                // Columns are picked by their ending, capital D included, so availableDate and
                // expireDate qualify without a list to maintain. Numbers and nulls are passed
                // over.
                if (column.EndsWith("Date", StringComparison.Ordinal) && value?.GetValueKind() == JsonValueKind.String)
                    lint.Require(TableDate.IsDayOrNone($"{value}"), where, $"{column} \"{value}\" is no day");
            }
        }
    }

    [Check]
    private static void ItemsHaveTextsAndIcons(Lint lint)
    {
        var rows = Rows<CD0_GConfig>();
        lint.RequireUnique(rows, row => row.id);
        // Ids must be unique over the whole table, but texts and icons are asked only of this kind
        // of row.
        foreach (var item in rows.Where(row => row.k_enum == Enum_CD0_GConfig_k.道具列表))
        {
            string where = $"CD0_GConfig {item.id}";
            lint.RequireText(item.p2_vint, where);
            lint.RequireText(item.p3_vint, where);
            // SkipAd needs both texts like the others but is exempt from the icon.
            if (item.p1_vint != ItemId.SkipAd)
                lint.RequireAsset<Sprite>($"DazizedFight/UI/Sprite/icon/{item.p1}", where);
        }
    }

    [Check]
    private static void AvatarsHavePicturesAndConditions(Lint lint)
    {
        var rows = Rows<AvatarConfig>();
        lint.RequireUnique(rows, row => row.id);
        // Two matches mean one for each default, given the unique ids required just above.
        lint.Require(rows.Count(row => row is { id: DefaultAvatar or DefaultFrame, UnlockType: 0 }) == 2,
            "AvatarConfig", "the defaults are not free");
        foreach (var row in rows)
        {
            string where = $"AvatarConfig {row.id}";
            bool isFrame = row.Type_enum == Enum_AvatarConfig_Type.头像框;
            // The >= binds tighter than ==, so two truths are compared: a frame numbered 9010
            // passes, while a frame numbered 8010 or another type numbered 9010 fails.
            lint.Require(isFrame == row.id >= FirstFrameId, where, "the id does not fit the type");
            lint.RequireAsset<Sprite>($"UI_Pub/Sprites/setting/{(isFrame ? "frame" : "icon")}/{row.id}", where);
            // The values are discarded; the tuple only makes the parsers run. The first one to
            // throw ends it, so a row gets at most one report here even if several columns are
            // bad.
            lint.RequireReadable(where, () =>
                _ = (NumberList.Parse(row.level, '-'), TableDate.Parse(row.availableDate), TableDate.Parse(row.expireDate)));
            if (row.UnlockType != 0 && !row.isCurrencyLock())
                lint.RequireText(row.descrption1, where);
            if (row.UnlockType_enum is Enum_AvatarConfig_UnlockType.礼包解锁 or Enum_AvatarConfig_UnlockType.活动解锁)
                lint.RequireText(row.descrption2, where);
        }
    }

    [Check]
    private static void EveryAdvertisementPlacementHasOneRow(Lint lint)
    {
        var rows = Rows<RewardAdsDataConfig>();
        lint.RequireUnique(rows, row => row.id);
        // Walks the enum rather than the rows, so a placement with no row is found as well as one
        // with two.
        foreach (var position in Enum.GetValues<Enum_RewardAdsDataConfig_PositionType>())
            lint.Require(rows.Count(row => row.PositionType_enum == position) == 1,
                "RewardAdsDataConfig", $"{(int)position} needs one row");

        // The free diamonds are drawn from p1a up to p1b, and the mystery gift pays p1a diamonds and p2a coins.
        lint.Require(rows.Exists(row => row is { PositionType: AdPosition.FreeDiamonds, p1a: > 0 } && row.p1a < row.p1b),
            "RewardAdsDataConfig", $"{AdPosition.FreeDiamonds} needs p1a below p1b");
        lint.Require(rows.Exists(row => row is { PositionType: AdPosition.MysteryGift, p1a: > 0, p2a: > 0 }),
            "RewardAdsDataConfig", $"{AdPosition.MysteryGift} needs diamonds in p1a and coins in p2a");
    }

    /// <summary>The rows of every table under cd/assets/ as they stand in its file, each named by its table and id.</summary>
    private static IEnumerable<(Type Table, string Where, JsonNode Row)> TableRows() =>
        from type in typeof(CD0_GConfig).Assembly.GetTypes()
        where HolderOf(type) != null && Assets.Exists(AddressOf(type))
        from entry in Lint.Rows(AddressOf(type)).Index()
        select (type, $"{type.Name} {entry.Item["id"] ?? entry.Index + 1}", entry.Item);

    /// <summary>
    /// Null for a type without a holder, which is how TableRows tells table rows from the
    /// assembly's other types; Rows needs the holder to exist.
    /// </summary>
    private static Type? HolderOf(Type row) => row.Assembly.GetType($"{row.FullName}_Asset");

    private static string AddressOf(Type row) => $"CD/Assets/{row.Name}";
}

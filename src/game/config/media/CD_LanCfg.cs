/*
 * Holds a table of texts and its index by id. Loading through the base class only replaces data;
 * CacheLanCfg must follow, or the lookups still answer from the former index.
 */
namespace LadleLane.Game;

/// <summary>One text of one language.</summary>
public sealed class CD_LanCfg : TableRow<CD_LanCfg>
{
    public int id;
    public int oldid;
    public string lan = "";

    /// <summary>The texts of the current language by id.</summary>
    public sealed class Helper : TableHelper<Helper, CD_LanCfg>
    {
        private readonly Dictionary<int, string> m_LanguageCfg = [];

        public void ClearData() => m_LanguageCfg.Clear();

        /// <summary>
        /// The rows come from data; fileName only names the source in the warning.
        /// </summary>
        public void CacheLanCfg(string fileName)
        {
            ClearData();
            foreach (var row in data)
            {
                if (!m_LanguageCfg.TryAdd(row.id, row.lan))
                    Log.Warning($"CD_LanCfg 语言文件{fileName}，有重复数据！ID:{row.id}");
            }
        }

        /// <summary>
        /// A missing id 12 gives "Lan_12", never null.
        /// </summary>
        public string GetStringById(int id) => TryGetStringById(id, out string text) ? text : $"Lan_{id}";

        /// <summary>
        /// On false, text is null despite its type.
        /// </summary>
        public bool TryGetStringById(int id, out string text) => m_LanguageCfg.TryGetValue(id, out text!);
    }
}

/// <summary>The data asset that holds the table.</summary>
public sealed class CD_LanCfg_Asset : TableAsset<CD_LanCfg>;

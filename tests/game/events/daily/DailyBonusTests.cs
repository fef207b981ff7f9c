using LadleLane.Game;

namespace LadleLane.Tests;

public class DailyBonusTests
{
    /// <summary>
    /// A claimed day reports its goods as gained, all but the unlimited stamina, which analytics has no name for and which
    /// is therefore neither reported nor logged as an unknown item; a day of stamina alone reports nothing.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(6, false)]
    public void AClaimReportsItsGoodsWithoutTheStamina(int day, bool reported)
    {
        using var stage = new UiStage();
        GUserGuideData.Instance.SetGuideComplete(440);
        GUserData.Instance.GetDataBase().WriteInt("KEY_DAILY_AWARD", day);
        var lines = new List<string>();
        void Listen(string text, string stack, LogType type) => lines.Add(text);
        Log.Received += Listen;
        try
        {
            DailyBonusPopup.Show();
            stage.Run(1);
            int sent = stage.Offline.Journal.Lines.Count;
            stage.Tap("Bg/btn_get");

            var gained = stage.Offline.Journal.Lines.Skip(sent)
                .Where(line => line.StartsWith("trackOVTEvent resget") && line.Contains("daily_bonus")).ToList();
            Assert.Equal(reported ? 1 : 0, gained.Count);
            Assert.DoesNotContain(lines, line => line.Contains("错误的道具id"));
            if (reported)
                Assert.Contains("\"gem\":20", gained[0]);
        }
        finally
        {
            Log.Received -= Listen;
        }
    }
}

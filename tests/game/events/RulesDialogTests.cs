/*
 * Opens each kind of rules dialog, taps its OK button while recording the clips the mixer plays,
 * and checks the closing sound, the dismissal count and that the dialog is gone. The rules string
 * selects both a finder and an opener, so the two switches must name the same dialog for each
 * value.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class RulesDialogTests
{
    /// <summary>
    /// The rules of the event maps end at once at their button, without the closing sound of the dialogs; those of the pass
    /// and the piggy bank close as any dialog. Either way the dismissal runs once.
    /// </summary>
    [Theory]
    [InlineData("yacht", false)]
    [InlineData("diningcar", false)]
    [InlineData("season", false)]
    [InlineData("endless", false)]
    [InlineData("pass", true)]
    [InlineData("piggy", true)]
    public void TheButtonClosesTheRulesWithTheirOwnSound(string rules, bool withSound)
    {
        using var stage = new UiStage();
        int dismissed = 0;
        void Dismiss() => dismissed++;
        // Each call looks the dialog up afresh, so the same finder serves before the tap and,
        // expecting null, after it.
        Func<RulesDialog?> find = rules switch
        {
            "yacht" => () => ZoUIDialogManager.GetDialog<YachtActivityTips>(),
            "diningcar" => () => ZoUIDialogManager.GetDialog<DiningCarActivityTips>(),
            "season" => () => ZoUIDialogManager.GetDialog<SeasonActivityActivityTips>(),
            "endless" => () => ZoUIDialogManager.GetDialog<EndlessChallengeActivityTips>(),
            "pass" => () => ZoUIDialogManager.GetDialog<GoldenTicketTips>(),
            _ => () => ZoUIDialogManager.GetDialog<PiggyBankTips>(),
        };
        switch (rules)
        {
            case "yacht": YachtActivityTips.ShowTips(null, Dismiss); break;
            case "diningcar": DiningCarActivityTips.ShowTips(Dismiss); break;
            case "season": SeasonActivityActivityTips.ShowTips(Dismiss); break;
            case "endless": EndlessChallengeActivityTips.ShowTips(Dismiss); break;
            case "pass": GoldenTicketTips.ShowTips(Dismiss); break;
            default: PiggyBankTips.ShowTips(false); break;
        }

        stage.Run(2);
        // The piggy bank's ShowTips takes no callback, so the counter is attached here; ??= leaves
        // an action that is already set.
        find()!.DismissAction ??= Dismiss;
        List<AudioClip> played = [];
        Mixer.Played += played.Add;
        try
        {
            stage.Tap("Bg/btn_ok");
        }
        finally
        {
            // Played is a static event, so a recorder left on it would go on collecting after this
            // test, even when the tap throws.
            Mixer.Played -= played.Add;
        }

        var closing = stage.Await(ZoDazizedSoundsManager.Instance.GetSoundBySourceId(SoundId.DialogClose))!;
        Assert.Equal(withSound, played.Contains(closing));
        Assert.Equal(1, dismissed);
        Assert.Null(find());
    }
}

namespace LadleLane.Game;

/// <summary>What marks the target of a tutorial step: a cut-out, a chalk circle, a hand, or a mix of them.</summary>
public enum Enum_CD2_1_Guide_ht
{
    无 = 0,
    高亮 = 1,
    高亮_粉笔圈 = 2,
    高亮_粉笔圈_手 = 3,
    粉笔圈_手 = 4,
    手 = 5,
    粉笔圈 = 6,
}

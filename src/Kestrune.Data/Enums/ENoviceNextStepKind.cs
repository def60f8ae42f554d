/*
 * Numbers the endings of a step from 0, so an unset field means ClickScreen.
 */
namespace Kestrune.Data;

/// <summary>What ends a tutorial step.</summary>
public enum ENoviceNextStepKind
{
    ClickScreen = 0,
    ClickObj = 1,
    WaitUIShow = 2,
    WaitUILoad = 3,
    PartnerUp = 4,
    PartnerDn = 5,
    MissionDone = 6,
    WaitMissionDone = 7,
    WaitFatalEnd = 8,
}

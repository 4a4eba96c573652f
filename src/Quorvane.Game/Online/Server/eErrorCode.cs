/*
 * Names the numbers that GameBasic's server time callback compares with a raw int error code, so a
 * changed value would silently stop matching.
 */
namespace Quorvane.Game;

/// <summary>The "result" of a reply from the game server.</summary>
public enum eErrorCode
{
    /// <summary>
    /// Also the enum's default, so an unset value reads as failure.
    /// </summary>
    eErrorCode_UknowFailed = 0,
    eErrorCode_Success = 1,
    eErrorCode_NotExistInfo = 200,
    eErrorCode_NotRankingEventTime = 211,
    eErrorCode_AlreadyReceiveReward = 212,
    eErrorCode_ExistUser = 213,
    eErrorCode_NotFoundUser = 214,
    eErrorCode_NotBattleEventTime = 215,
    eErrorCode_RegistrationPID = 225,
    eErrorCode_NotFoundBattleInfo = 226,
    eErrorCode_NotFoundMember = 100,
    eErrorCode_AllreadyGetedMail = 230,
    eErrorCode_InSettlement = 240,
    eErrorCode_BlockAccount = 300,
}

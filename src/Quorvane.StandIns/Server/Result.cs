namespace Quorvane.StandIns;

/// <summary>The codes that this server gives as a reply's "result".</summary>
enum Result
{
    Failed = 0,
    Success = 1,
    UnknownPlayer = 100,
    NothingStored = 200,
    NoTournament = 211,
    AlreadyRewarded = 212,
    NotRegistered = 214,
    NotBattleTime = 215,
    MailAlreadyClaimed = 230,
    InSettlement = 240,
}

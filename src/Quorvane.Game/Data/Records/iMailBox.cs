using System.Globalization;

namespace Quorvane.Game;

/// <summary>A mail from the game server, with a gift.</summary>
public sealed class iMailBox
{
    public string strTitle { get; init; } = "";
    public string strDesc { get; init; } = "";

    /// <summary>Unix time in milliseconds; also the mail's id.</summary>
    public long startTime { get; init; }

    /// <summary>0 for gems, 1 for pieces.</summary>
    public int rewardType { get; init; }

    public int rewardCount { get; init; }

    public string Id => startTime.ToString(CultureInfo.InvariantCulture);

    public static int GetAbliableCount() => Define._arrMailbox.Count(mail => mail.isAvaliable());

    /// <summary>When the mail expires.</summary>
    public DateTime GetAvaliableTime() => DateTime.UnixEpoch.AddMilliseconds(startTime).AddSeconds(Define.MaxMailLimitTime);

    /// <summary>Neither expired nor claimed.</summary>
    public bool isAvaliable() =>
        Define.GetCurrentTime() <= GetAvaliableTime()
        && !Define._receivedMail.Split(',').Contains(Id);
}

namespace Quorvane.Game;

/// <summary>The one transfer that is loading, and those that wait: highest priority first, then in order of arrival.</summary>
sealed class WWWLoading
{
    readonly List<WWWManager.WWWObject> m_vIdleList = [];

    public WWWManager.WWWObject? Loading { get; set; }

    public void Add(WWWManager.WWWObject transfer) =>
        m_vIdleList.Insert(m_vIdleList.FindLastIndex(waiting => waiting.priority >= transfer.priority) + 1, transfer);

    /// <summary>The transfer whose turn has just come, if any.</summary>
    public WWWManager.WWWObject? StartNext()
    {
        if (Loading is not null || m_vIdleList.Count == 0)
            return null;
        Loading = m_vIdleList[0];
        m_vIdleList.RemoveAt(0);
        return Loading;
    }

    public void RemoveWaiting(string privateKey) => m_vIdleList.RemoveAll(waiting => waiting.privateKey == privateKey);

    public void ClearWaiting() => m_vIdleList.Clear();
}

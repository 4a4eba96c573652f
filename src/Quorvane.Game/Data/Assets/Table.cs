namespace Quorvane.Game;

/// <summary>A read-only table that exists once and is made on first use.</summary>
public abstract class Table<TSelf> where TSelf : Table<TSelf>, new()
{
    static TSelf? m_instance;

    static Table() => FreshStart.OnBoot(() => m_instance = null);

    public static TSelf Instance => m_instance ??= new TSelf();
}

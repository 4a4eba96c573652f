namespace Quorvane.Game;

/// <summary>A button's colour says what it does.</summary>
public enum ButtonRole
{
    /// <summary>Gold: spends gold.</summary>
    Gold,

    /// <summary>Blue: spends gems.</summary>
    Gems,

    /// <summary>Green: confirms or claims.</summary>
    Confirm,

    /// <summary>Red: closes or declines.</summary>
    Close,

    /// <summary>Violet: spends another currency, or leads somewhere.</summary>
    Plain,

    /// <summary>Grey: does nothing now.</summary>
    Inert,
}

namespace Quorvane.Engine;

/// <summary>How a value gets from one end of a move to the other.</summary>
public enum Ease
{
    /// <summary>Starts and stops gently.</summary>
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Spring,

    /// <summary>Jumps at the end.</summary>
    Step,
}

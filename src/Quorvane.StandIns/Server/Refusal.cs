namespace Quorvane.StandIns;

/// <summary>Ends a request with a failure code.</summary>
sealed class Refusal(Result result) : Exception(result.ToString())
{
    public Result Result => result;
}

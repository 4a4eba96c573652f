namespace Quorvane.Game;

public sealed partial class WWWManager
{
    /// <summary>One transfer: waiting, loading, finished or gone.</summary>
    public sealed class WWWObject(string wwwPath, string privateKey)
    {
        public readonly string wwwPath = wwwPath, privateKey = privateKey;
        public bool isSaveFile, isMemory;
        public byte[] postData = [];
        public int priority;
        public CallbackLoadComplete? onCallback;

        /// <summary>The web request, from the start of the loading until the handler has returned.</summary>
        public IWebTransfer? www;

        internal void Release()
        {
            www?.Dispose();
            www = null;
        }
    }
}

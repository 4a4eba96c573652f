using System.Text;

namespace Quorvane.Game;

/// <summary>Builds the form of the next request. Values are not escaped: the game server reads its Base64 as it stands.</summary>
public sealed class WWWRequest
{
    string m_postData = "";

    public void AddPostData(string name, string stringValue) => m_postData += $"{(m_postData == "" ? "" : "&")}{name}={stringValue}";

    /// <summary>The form's bytes. The builder is empty afterwards.</summary>
    public byte[] TakeBody()
    {
        byte[] body = Encoding.UTF8.GetBytes(m_postData);
        m_postData = "";
        return body;
    }
}

namespace Quorvane.Game;

/// <summary>The kinds of notice that the lobby queues.</summary>
public enum eGameNoticPopup { MessageBox, NewMaterial, NewDragon, OfflineGold }

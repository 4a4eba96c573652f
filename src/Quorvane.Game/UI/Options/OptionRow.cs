namespace Quorvane.Game;

/// <summary>The rows of the options panel, from the top.</summary>
public enum OptionRow { Mailbox, SignIn, Music, Effects, Language, PowerSaving, Review, Notifications, Achievements, Contact, Update, CloudSave }

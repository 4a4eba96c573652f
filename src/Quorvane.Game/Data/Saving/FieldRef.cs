namespace Quorvane.Game;

/// <summary>Gives access to one static field, so that a table can list fields.</summary>
delegate ref T FieldRef<T>();

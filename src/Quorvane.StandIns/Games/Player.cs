/*
 * Pairs a player's id with their name, compared by value.
 */
namespace Quorvane.StandIns;

sealed record Player(string Id, string Name);

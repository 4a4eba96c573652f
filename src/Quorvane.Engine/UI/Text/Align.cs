/*
 * Says which side a label's lines keep to; Centre is the zero value.
 */
namespace Quorvane.Engine.UI;

public enum Align { Centre, Left, Right }

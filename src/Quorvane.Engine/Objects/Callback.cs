/*
 * Names the moments that Component.Call turns into its virtual methods.
 */
namespace Quorvane.Engine;

enum Callback { Create, BecomeActive, Begin, FixedStep, Frame, LateFrame, Pause, Resume, Quit, BecomeInactive, Teardown }

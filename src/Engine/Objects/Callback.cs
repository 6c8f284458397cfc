/*
 * Selects the method Behaviour.Invoke runs; the names Step and LateStep must match Behaviour's
 * methods, which BehaviourScheduler looks up by reflection.
 */
namespace Ravodozevod.Engine;

enum Callback { Create, Enable, Start, Step, LateStep, Disable, Destroy, Contact, Pause, Resume, Quit }

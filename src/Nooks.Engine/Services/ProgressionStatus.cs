/*
 * States of a progression event; EventsFile stores them by name, so renaming one makes older lines
 * unreadable.
 */
namespace Nooks.Engine;

public enum ProgressionStatus { Start, Complete, Fail }

namespace Heartwood.Content;

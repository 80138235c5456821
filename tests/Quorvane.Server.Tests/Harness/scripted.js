// A bare WebSocket server on loopback that plays a script of frames to its first connection, and a plain handshake to
// every later one. It prints what happens, one JSON line each, and ends when its input closes.
const http = require("node:http");
const readline = require("node:readline");
const { WebSocketServer } = require("ws");

const { script, pingInterval, pingTimeout } = JSON.parse(process.argv[2]);
const web = http.createServer();
const server = new WebSocketServer({ server: web });
const report = (kind, details) => console.log(JSON.stringify({ kind, ...details }));
const greeting = `0${JSON.stringify({ sid: "s", upgrades: [], pingInterval, pingTimeout, maxPayload: 1000000 })}`;
const plain = [{ greet: true }, { expect: "40" }, { send: '40{"sid":"n"}' }];
const piece = Buffer.alloc(64 << 10, "x");
let connections = 0;

// A frame as it goes on the wire from a server: unmasked, its length in the shortest form.
const header = (opcode, fin, length) => {
  const first = (fin ? 0x80 : 0) | opcode;
  if (length < 126) return Buffer.from([first, length]);
  if (length < 65536) return Buffer.from([first, 126, length >> 8, length & 0xff]);
  const frame = Buffer.alloc(10);
  frame[0] = first;
  frame[1] = 127;
  frame.writeBigUInt64BE(BigInt(length), 2);
  return frame;
};

// Writes while the line takes it, and stops once the client has gone.
const pour = (line, chunks) => {
  const next = () => {
    let chunk;
    while (!line.destroyed && (chunk = chunks.next().value) && line.write(chunk));
    if (chunk && !line.destroyed) line.once("drain", next);
  };
  next();
};

function* huge(bytes) {
  yield header(1, true, bytes);
  for (let sent = 0; sent < bytes; sent += piece.length) yield piece.subarray(0, Math.min(piece.length, bytes - sent));
}

function* endless() {
  yield Buffer.concat([header(1, false, piece.length), piece]);
  for (;;) yield Buffer.concat([header(0, false, piece.length), piece]);
}

const faults = {
  cut: (socket, line) => line.destroy(),
  reset: (socket, line) => line.resetAndDestroy(),
  send: (socket, line, step) => socket.send(step.text),
  binary: socket => socket.send(Buffer.from([1, 2, 3])),
  huge: (socket, line, step) => pour(line, huge(step.bytes)),
  endless: (socket, line) => pour(line, endless()),
};

server.on("connection", async (socket, request) => {
  const line = request.socket;
  const heard = [];
  let waiting = null;
  report("joined");
  socket.on("close", () => report("left"));
  socket.on("error", () => {});
  socket.on("message", data => {
    heard.push(String(data));
    waiting?.();
  });
  const expect = async prefix => {
    while (!heard.some(text => text.startsWith(prefix))) await new Promise(resolve => (waiting = resolve));
  };

  for (const step of connections++ === 0 ? script : plain) {
    if (step.greet) socket.send(greeting);
    else if (step.send !== undefined) socket.send(step.send);
    else if (step.expect !== undefined) await expect(step.expect);
    else if (step.fault !== undefined) {
      report("fault");
      faults[step.fault](socket, line, step);
    }
  }
});

readline.createInterface({ input: process.stdin }).on("close", () => process.exit());
web.on("listening", () => report("listening", { port: web.address().port }));
web.listen(0, "127.0.0.1");

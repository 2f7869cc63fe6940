# Gardener Wanted

@scene gate
@music StoryCalm
> The bus stops where the road gives up and turns into daisies.
    길이 데이지 꽃밭으로 바뀌는 곳에서 버스가 멈췄다.
    道がデイジーの花畑に変わるところで、バスは止まった。
    El autobús para donde el camino se rinde y se vuelve margaritas.
> In your pocket is a card: “Gardener wanted. Must like round things.”
    주머니 속 엽서에는 “정원사 구함. 동그란 것을 좋아할 것.”
    ポケットのはがきには「庭師募集。丸いものが好きな方」。
    En tu bolsillo, una postal: «Se busca ayuda. Debe gustarle lo redondo».
hi surprised off: Look out! Post coming through! No brakes!
    비켜요! 우편 나가요! 브레이크가 없어요!
    どいてー！郵便でーす！ブレーキないのー！
    ¡Cuidado! ¡Paso al correo! ¡No tengo frenos!

@shake
@sound StoryThud
> Something small and yellow lands in the hedge. It rains envelopes.
    작고 노란 무언가가 울타리에 박혔다. 편지가 비처럼 내린다.
    小さな黄色いものが生け垣に突っこんだ。手紙の雨が降る。
    Algo pequeño y amarillo aterriza en el seto. Llueven sobres.
hi happy: Perfect stop! That's what the hedge is for.
    완벽한 정차! 울타리는 이러라고 있는 거죠.
    ぴったり停車！生け垣はこのためにあるの。
    ¡Parada perfecta! Para eso está el seto.
hi: I'm Hi. It's my name and my greeting. Saves loads of time!
    저는 하이예요. 이름이자 인사죠. 시간이 절약돼요!
    わたしはハイ。名前とあいさつが一度ですむの！
    Soy Hi. Es mi nombre y mi saludo. ¡Ahorra mucho tiempo!
you: I'm 1000. Is this Tumblehill?
    저는 1000. 여기가 데굴언덕인가요?
    1000です。ここがころころ丘？
    Soy 1000. ¿Esto es Colina Rodante?
hi surprised: That card! I posted it last spring. Somebody actually came!
    그 엽서! 작년 봄에 부친 건데. 정말로 누가 오다니!
    そのはがき！去年の春に出したの。本当に来てくれた！
    ¡Esa postal! La envié hace un año. ¡Y ha venido alguien!
@sound StoryBird
vadivoru proud: As I predicted. I predict everything, usually afterwards.
    예언한 대로군. 이 몸은 뭐든 예언하지. 주로 나중에.
    予言どおりである。吾輩は何でも予言する。たいてい後で。
    Tal como predije. Yo lo predigo todo, normalmente después.
you: That bird is talking.
    새가 말을 하네요.
    鳥がしゃべってる。
    Ese pájaro está hablando.
vadivoru cross: That bird is lecturing. Vadivoru, expert in all subjects.
    말이 아니라 강의라네. 만물박사 바디보루일세.
    講義と言いたまえ。万物の専門家、ヴァディヴォルである。
    Este pájaro diserta. Vadivoru, experto en todas las materias.
hi happy: Come on! Sol's going to drop her watering can!
    어서 가요! 솔 언니가 물뿌리개를 떨어뜨릴 거예요!
    行こう！ソル、びっくりしてじょうろ落とすよ！
    ¡Vamos! ¡A Sol se le va a caer la regadera!

@scene garden
> Up ninety-nine steps lies a garden: very large, and very quiet.
    아흔아홉 계단 위에는 아주 넓고 아주 조용한 정원이 있었다.
    九十九段の階段の上に、とても広くて静かな庭があった。
    Tras noventa y nueve escalones hay un jardín enorme y muy callado.
hi: Sol! Special delivery! One gardener, slightly out of breath!
    솔 언니! 특급 배달! 숨이 좀 찬 정원사 한 명이요!
    ソル！速達だよ！息切れぎみの庭師さん、一名！
    ¡Sol! ¡Entrega especial! ¡Tu ayudante, casi sin aliento!

@sound StoryThud
sol surprised: Oh! Ow. That was my foot.
    앗! 아야. 내 발이었어.
    えっ！いたっ。足に落ちた。
    ¡Oh! Ay. Eso era mi pie.
sol shy: I'm Sol. Sorry, I had a speech ready, but that was a year ago.
    난 솔이야. 환영사를 준비했는데, 그게 일 년 전이라서.
    ソルだよ。あいさつを考えてたんだけど、一年前で。
    Soy Sol. Tenía un discurso listo, pero de eso hace un año.
sol: May I ask what made you come all this way?
    어쩌다 이 먼 곳까지 왔는지 물어봐도 돼?
    どうしてこんな遠くまで来てくれたの？
    ¿Puedo preguntar qué te trajo hasta aquí?

@choice
* I came for the flowers.
    꽃을 보러 왔어.
    花に会いに来たんだ。
    Vine por las flores.
sol happy: Really? Then you're early. There aren't any yet!
    정말? 그럼 좀 일찍 왔네. 아직 하나도 없거든!
    ほんと？じゃあ早すぎたね。まだ一輪もないの！
    ¿De verdad? Pues llegas pronto. ¡Aún no hay ninguna!

* I took the wrong bus.
    버스를 잘못 탔어.
    バスを間違えたんだ。
    Me equivoqué de autobús.
sol happy: That's how half the village got here. The next one's in autumn!
    마을 사람 절반이 그렇게 왔어. 다음 버스는 가을이야!
    村の半分はそうやって来たの。次のバスは秋だよ！
    Así llegó medio pueblo. ¡El próximo pasa en otoño!

@merge
> Something round and brown rolls up to your shoe, and yawns.
    동그란 갈색 무언가가 신발 앞으로 굴러와 하품을 했다.
    丸くて茶色いものが足もとに転がってきて、あくびをした。
    Algo redondo y marrón rueda hasta tu zapato y bosteza.
sol: That's a Seed. Our buds don't grow from sun and water alone.
    씨앗이야. 우리 봉오리들은 햇빛과 물만으로는 안 자라.
    タネだよ。ここのつぼみは、光と水だけじゃ育たないの。
    Es una Semilla. A nuestros capullos no les basta con sol y agua.
sol: They grow when they bump into someone just like them.
    자기와 꼭 닮은 친구와 부딪혀야 자라지.
    そっくりな仲間とぶつかると育つんだ。
    Crecen cuando tropiezan con alguien igual que ellos.
vadivoru proud: The scientific term is “bonk”.
    학술 용어로는 “콩”이라고 하지.
    学術用語では「ごっつんこ」という。
    El término científico es «toc».
sol sad: But they won't roll for me. I think I worry at them too hard.
    그런데 나한테는 안 굴러. 내가 너무 걱정해서 그런가 봐.
    でも私だと転がらないの。心配しすぎなのかな。
    Pero conmigo no ruedan. Creo que me preocupo demasiado.
> The Seed climbs onto your shoe and settles down.
    씨앗이 신발 위로 올라와 자리를 잡았다.
    タネは靴によじのぼって、すっかりくつろいだ。
    La Semilla trepa a tu zapato y se acomoda.
hi surprised: It likes you! It only ever bites me!
    좋아하나 봐요! 저는 맨날 물기만 하는데!
    なついてる！わたしにはかみつくのに！
    ¡Le gustas! ¡A mí solo me muerde!
sol: Would you try, 1000? Just drop one next to another.
    한번 해 볼래, 1000? 하나를 다른 하나 옆에 떨어뜨리면 돼.
    やってみて、1000。となりに落とすだけでいいの。
    ¿Lo intentas, 1000? Deja caer una junto a otra.
you: What if I miss?
    빗나가면 어떡해?
    はずしたら？
    ¿Y si fallo?
sol happy: Then they bounce. They love that. Welcome to Tumblehill!
    그럼 통통 튀지. 얘들은 그것도 좋아해. 데굴언덕에 온 걸 환영해!
    はずむだけ。それも大好きなの。ころころ丘へようこそ！
    Pues rebotan. Les encanta. ¡Colina Rodante te da la bienvenida!
